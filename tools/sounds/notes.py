#!/usr/bin/env python3
"""Note sequencer and leveller for make-sounds.sh (standard library only).

sox makes the raw oscillators; this file gives them envelopes, places them in
time, folds music tails back onto the start so a loop has no seam, and brings
every clip to one loudness.

  notes.py fx OUT.wav < score          a one-shot effect from score lines
  notes.py music NAME OUT.wav          one of the built-in music loops
  notes.py level IN.wav OUT.wav DB     effect: loudest 50 ms at DB dBFS, peak limited
  notes.py loudness IN.wav OUT.wav DB  music: whole-file RMS at DB dBFS, no limiter
  notes.py measure WAV...              peak, RMS, loudest 50 ms and loop seam of each

Score line: TIME DURATION VOICE PITCH [VELOCITY], times in seconds. PITCH is a
note name (C5, F#4, Bb3), a frequency in Hz, or a glide "C5/G5". Noise voices
read PITCH as the centre of their band.
"""

import array
import math
import subprocess
import sys
import wave

RATE = 44100
# Headroom for the raw mix; the level step sets the final loudness.
MIX_PEAK = 0.5
# Highest sample a finished clip may reach (-1 dBFS), so encoding never clips.
CEILING = 10 ** (-1.0 / 20)
END_FADE = 0.004
RMS_WINDOW = 0.05

NOTE_STEPS = {"C": -9, "D": -7, "E": -5, "F": -4, "G": -2, "A": 0, "B": 2}

# osc: (sox oscillator, frequency multiple, level); fx: sox effects after them;
# env: (shape, attack seconds, decay constant as a share of the note, or seconds when negative).
VOICES = {
    "pluck": {"osc": [("pluck", 1, 1.0)], "fx": "lowpass 3800", "env": ("perc", 0.003, 0.45)},
    "bell": {"osc": [("sine", 1, 0.7), ("sine", 2, 0.2), ("sine", 3, 0.1)],
             "fx": "", "env": ("perc", 0.004, 0.3)},
    "mallet": {"osc": [("sine", 1, 0.8), ("sine", 4, 0.12), ("sine", 10, 0.015)],
               "fx": "", "env": ("perc", 0.002, 0.22)},
    "soft": {"osc": [("triangle", 1, 0.75), ("sine", 2, 0.25)], "fx": "lowpass 2600",
             "env": ("sus", 0.02, 2.0)},
    "lead": {"osc": [("square", 1, 0.35), ("sine", 1, 0.5), ("sine", 2, 0.15)], "fx": "lowpass 2200",
             "env": ("sus", 0.012, 1.2)},
    "bass": {"osc": [("sine", 1, 0.8), ("triangle", 2, 0.2)], "fx": "lowpass 900",
             "env": ("perc", 0.006, 0.6)},
    "blip": {"osc": [("sine", 1, 0.85), ("sine", 2, 0.15)], "fx": "", "env": ("hump", 0.0, 0.0)},
    "buzz": {"osc": [("triangle", 1, 0.6), ("sine", 1, 0.4)], "fx": "lowpass 1400",
             "env": ("sus", 0.01, 0.8)},
    "kick": {"osc": [("sine", 1, 1.0)], "fx": "", "env": ("perc", 0.001, -0.09)},
    "hat": {"osc": [("whitenoise", 1, 1.0)], "fx": "highpass {f} bandpass 8000 1q lowpass 10000",
            "env": ("perc", 0.0015, -0.025)},
    "shaker": {"osc": [("whitenoise", 1, 1.0)], "fx": "bandpass {f} 1.2q lowpass 9000", "env": ("hump", 0.0, 0.0)},
    "swish": {"osc": [("pinknoise", 1, 1.0)], "fx": "bandpass {f} 1q lowpass 7000", "env": ("hump", 0.0, 0.0)},
    "tick": {"osc": [("whitenoise", 1, 1.0)], "fx": "bandpass {f} 2q", "env": ("perc", 0.002, -0.012)},
    "knock": {"osc": [("sine", 1, 0.7), ("brownnoise", 1, 0.3)], "fx": "bandpass {f} 0.7q",
              "env": ("perc", 0.0015, -0.035)},
    "boom": {"osc": [("brownnoise", 1, 0.6), ("sine", 1, 0.4)], "fx": "lowpass 420",
             "env": ("perc", 0.006, -0.22)},
}


def note_hz(text):
    """A note name or a number in Hz."""
    try:
        return float(text)
    except ValueError:
        pass
    name, rest = text[0].upper(), text[1:]
    step = NOTE_STEPS[name]
    while rest and rest[0] in "#b":
        step += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    octave = int(rest)
    return 440.0 * 2 ** ((step + 12 * (octave - 4)) / 12)


def pitch_arg(pitch, multiple):
    """The sox frequency argument: a tone, or an exponential glide."""
    if "/" in pitch:
        low, high = pitch.split("/")
        return "%.3f/%.3f" % (note_hz(low) * multiple, note_hz(high) * multiple)
    return "%.3f" % (note_hz(pitch) * multiple)


def render_raw(voice, pitch, duration):
    recipe = VOICES[voice]
    oscs = recipe["osc"]
    centre = note_hz(pitch.split("/")[0])
    cmd = ["sox", "-R", "-r", str(RATE), "-c", str(len(oscs)), "-n",
           "-t", "raw", "-e", "signed", "-b", "16", "-c", "1", "-", "synth", "%.4f" % duration]
    for kind, multiple, _ in oscs:
        # Noise has no pitch to sweep; its band comes from the filters.
        cmd += [kind, "%.3f" % centre if kind.endswith("noise") else pitch_arg(pitch, multiple)]
    if len(oscs) > 1:
        cmd += ["remix", ",".join("%dv%.3f" % (i + 1, level) for i, (_, _, level) in enumerate(oscs))]
    fx = recipe["fx"].format(f="%.1f" % centre)
    if fx:
        cmd += fx.split()
    data = subprocess.run(cmd, check=True, capture_output=True).stdout
    samples = array.array("h")
    samples.frombytes(data)
    return [s / 32768.0 for s in samples]


def envelope(voice, count, duration):
    shape, attack, decay = VOICES[voice]["env"]
    tau = -decay if decay < 0 else decay * duration
    fade = min(END_FADE, duration / 4)
    out = []
    for i in range(count):
        t = i / RATE
        if shape == "hump":
            g = math.sin(math.pi * min(1.0, t / duration)) ** 1.5
        else:
            g = min(1.0, t / attack) if attack > 0 else 1.0
            g *= math.exp(-t / tau)
        left = duration - t
        if left < fade:
            g *= max(0.0, left / fade)
        out.append(g)
    return out


_cache = {}


def note(voice, pitch, duration):
    key = (voice, pitch, round(duration, 4))
    if key not in _cache:
        raw = render_raw(voice, pitch, duration)
        env = envelope(voice, len(raw), duration)
        _cache[key] = [s * g for s, g in zip(raw, env)]
    return _cache[key]


def mix(events, loop_samples=None):
    """Place (time, duration, voice, pitch, velocity) events; in a loop the tails wrap to the start."""
    if loop_samples is None:
        end = max(int((t + d) * RATE) for t, d, *_ in events) + 1
        buf = [0.0] * end
    else:
        buf = [0.0] * loop_samples
    size = len(buf)
    for t, d, voice, pitch, vel in events:
        start = int(round(t * RATE))
        for i, s in enumerate(note(voice, pitch, d)):
            buf[(start + i) % size] += s * vel
    return buf


def write_wav(path, samples, peak=MIX_PEAK):
    top = max(1e-9, max(abs(s) for s in samples))
    scale = peak / top if peak else 1.0
    data = array.array("h", (max(-32767, min(32767, int(round(s * scale * 32767)))) for s in samples))
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(data.tobytes())


def read_wav(path):
    with wave.open(path, "rb") as w:
        data = array.array("h")
        data.frombytes(w.readframes(w.getnframes()))
    return [s / 32768.0 for s in data]


def parse_score(lines):
    events = []
    for line in lines:
        line = line.split("#")[0].split()
        if not line:
            continue
        t, d, voice, pitch = float(line[0]), float(line[1]), line[2], line[3]
        vel = float(line[4]) if len(line) > 4 else 1.0
        events.append((t, d, voice, pitch, vel))
    return events


def window_rms_peak(samples):
    """The loudest 50 ms stretch, as a linear RMS."""
    n = max(1, int(RMS_WINDOW * RATE))
    acc, best = 0.0, 0.0
    sq = [s * s for s in samples]
    for i, v in enumerate(sq):
        acc += v
        if i >= n:
            acc -= sq[i - n]
        best = max(best, acc)
    return math.sqrt(best / min(n, len(samples)))


def limit(samples, ceiling):
    """A look-ahead peak limiter: gain dips smoothly just before a loud peak."""
    ahead = int(0.003 * RATE)
    release = math.exp(-1.0 / (0.06 * RATE))
    want = [min(1.0, ceiling / abs(s)) if s else 1.0 for s in samples]
    gains = [1.0] * len(samples)
    g = 1.0
    for i in range(len(samples) - 1, -1, -1):
        # Running backwards spreads each dip over the samples that lead into it.
        g = min(want[i], 1.0 - (1.0 - g) * (1.0 - 1.0 / ahead))
        gains[i] = g
    out, g = [], 1.0
    for s, target in zip(samples, gains):
        g = target if target < g else target + (g - target) * release
        out.append(s * g)
    return out


def level(src, dst, target_db):
    samples = read_wav(src)
    target = 10 ** (target_db / 20)
    for _ in range(4):
        gain = target / window_rms_peak(samples)
        samples = [s * gain for s in samples]
        if max(abs(s) for s in samples) <= CEILING:
            break
        samples = limit(samples, CEILING * 0.98)
    write_wav(dst, samples, peak=0)


def loudness(src, dst, target_db):
    samples = read_wav(src)
    rms = math.sqrt(sum(s * s for s in samples) / len(samples))
    gain = 10 ** (target_db / 20) / rms
    gain = min(gain, CEILING / max(abs(s) for s in samples))
    write_wav(dst, [s * gain for s in samples], peak=0)


# ---- music -----------------------------------------------------------------

CHORDS = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "maj7": (0, 4, 7, 11), "m7": (0, 3, 7, 10),
          "sus": (0, 5, 7), "6": (0, 4, 7, 9)}


def chord_notes(name, octave):
    """Frequencies of a chord such as "F", "Am", "G7" with its root in the given octave."""
    root = name[0] + (name[1] if len(name) > 1 and name[1] in "#b" else "")
    kind = name[len(root):]
    base = note_hz("%s%d" % (root, octave))
    return [base * 2 ** (i / 12) for i in CHORDS[kind]]


def hz(f):
    return "%.3f" % f


def song(tempo, beats_per_bar, bars, chords, melody, style):
    """Events of a loop: bass, chord comping, drums and a melody over the chord list.

    melody holds one text per bar: "pitch:beats" items, "-" for a rest.
    """
    beat = 60.0 / tempo
    events = []
    for bar, name in enumerate(chords):
        t0 = bar * beats_per_bar * beat
        tones = chord_notes(name, 3)
        root = tones[0] / 2
        for b in range(beats_per_bar):
            t = t0 + b * beat
            bass = root if b % 2 == 0 else (tones[2] / 2 if style["walk"] else root)
            events.append((t, beat * 0.95, "bass", hz(bass), 0.55))
            if style["kick"] and b % 2 == 0:
                events.append((t, 0.2, "kick", "120/45", 0.55))
            events.append((t + beat / 2, 0.08, "hat", "6000", 0.12 if b % 2 else 0.08))
            if style["shaker"]:
                events.append((t + beat / 4, 0.09, "shaker", "7000", 0.045))
                events.append((t + 3 * beat / 4, 0.09, "shaker", "7000", 0.045))
            if b % style["comp_every"] == 0:
                comp_at = t + beat / 2 if style["offbeat"] else t
                for f in tones:
                    events.append((comp_at, beat * style["comp_every"] * 1.02, style["comp"], hz(f * 2), 0.16))
        t = t0
        for item in melody[bar].split():
            pitch, length = item.split(":")
            d = float(length) * beat
            if pitch != "-":
                events.append((t, d * 0.95, style["lead"], pitch, 0.42))
                if style["echo"]:
                    events.append((t + beat * 0.75, d * 0.9, style["lead"], pitch, 0.14))
            t += d
    loop = int(round(bars * beats_per_bar * beat * RATE))
    return events, loop


SONGS = {
    # Bingo: bright and bouncy.
    "bingo": dict(
        tempo=126, beats_per_bar=4, bars=8,
        chords=["C", "Am", "F", "G", "C", "Am", "Dm", "G7"],
        melody=["E5:1 G5:1 C6:1 G5:1", "A5:1.5 G5:0.5 E5:1 C5:1", "F5:1 A5:1 C6:1 A5:1",
                "G5:1.5 A5:0.5 G5:1 D5:1", "E5:1 G5:1 C6:1 D6:1", "E6:1.5 D6:0.5 C6:1 A5:1",
                "F5:1 A5:1 D6:1 C6:1", "B5:1 G5:1 D5:1 -:1"],
        style=dict(walk=True, kick=True, shaker=True, comp_every=1, offbeat=True, comp="pluck", lead="mallet", echo=True)),
    # Twenty-one: relaxed, a little jazzy.
    "twentyone": dict(
        tempo=105, beats_per_bar=4, bars=8,
        chords=["Fmaj7", "Dm7", "Gm7", "C7", "Fmaj7", "Dm7", "Gm7", "C7"],
        melody=["A5:1.5 C6:0.5 E6:2", "D6:1 C6:1 A5:2", "Bb5:1.5 D6:0.5 F6:1 D6:1", "E6:2 C6:1 G5:1",
                "A5:1 C6:1 F6:1.5 E6:0.5", "D6:1 A5:1 F5:2", "G5:1 Bb5:1 D6:1 F6:1", "E6:1.5 D6:0.5 C6:2"],
        style=dict(walk=True, kick=False, shaker=True, comp_every=1, offbeat=True, comp="soft", lead="bell", echo=True)),
    # Dice: lively and a bit playful.
    "dice": dict(
        tempo=120, beats_per_bar=4, bars=8,
        chords=["G", "C", "D", "G", "Em", "C", "D7", "G"],
        melody=["D5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 D5:1", "E5:0.5 G5:0.5 C6:1 B5:1 G5:1",
                "F#5:0.5 A5:0.5 D6:1 C6:0.5 A5:0.5 F#5:1", "G5:1 B5:1 D6:1 -:1",
                "E5:0.5 G5:0.5 B5:1 E6:1 B5:1", "C6:0.5 B5:0.5 A5:1 G5:1 E5:1",
                "D5:0.5 F#5:0.5 A5:1 C6:1 A5:1", "B5:1 A5:0.5 F#5:0.5 G5:2"],
        style=dict(walk=True, kick=True, shaker=False, comp_every=1, offbeat=True, comp="pluck", lead="mallet", echo=False)),
    # Solitaire: calm and gentle.
    "solitaire": dict(
        tempo=98, beats_per_bar=4, bars=8,
        chords=["D", "Bm", "G", "A", "D", "Bm", "Em", "A7"],
        melody=["F#5:2 A5:1 D6:1", "D6:1.5 C#6:0.5 B5:2", "B5:2 G5:1 D5:1", "E5:3 -:1",
                "F#5:2 A5:1 F#6:1", "E6:1.5 D6:0.5 B5:2", "G5:1 B5:1 E6:1 D6:1", "C#6:2 A5:1 E5:1"],
        style=dict(walk=False, kick=False, shaker=False, comp_every=2, offbeat=False, comp="soft", lead="bell", echo=True)),
}


def music(name, dst):
    events, loop = song(**SONGS[name])
    write_wav(dst, mix(events, loop))


def measure(paths):
    """Peak, RMS and loudest 50 ms of decoded clips, in dBFS, and the seam of a loop."""
    def db(v):
        return 20 * math.log10(max(v, 1e-9))
    print("%-26s %7s %8s %8s %8s %7s %9s" % ("clip", "seconds", "peak", "rms", "rms50ms", "clipped", "seam"))
    for path in paths:
        s = read_wav(path)
        peak = max(abs(v) for v in s)
        rms = math.sqrt(sum(v * v for v in s) / len(s))
        # The jump from the last sample back to the first, against the clip's usual step.
        step = sum(abs(s[i] - s[i - 1]) for i in range(1, len(s))) / (len(s) - 1)
        seam = abs(s[0] - s[-1]) / max(step, 1e-9)
        name = path.rsplit("/", 1)[-1].rsplit(".", 1)[0]
        print("%-26s %7.2f %8.2f %8.2f %8.2f %7d %9.2f" % (
            name, len(s) / RATE, db(peak), db(rms), db(window_rms_peak(s)),
            sum(1 for v in s if abs(v) >= 0.999), seam))


def main(argv):
    mode = argv[1]
    if mode == "fx":
        write_wav(argv[2], mix(parse_score(sys.stdin)))
    elif mode == "music":
        music(argv[2], argv[3])
    elif mode == "level":
        level(argv[2], argv[3], float(argv[4]))
    elif mode == "loudness":
        loudness(argv[2], argv[3], float(argv[4]))
    elif mode == "measure":
        measure(argv[2:])
    else:
        raise SystemExit(__doc__)


if __name__ == "__main__":
    main(sys.argv)
