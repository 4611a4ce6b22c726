using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tallory.Desktop;

/// <summary>
/// One clip on the sound card. Short clips played from the start are decoded once into a sound; a clip that loops,
/// starts at an offset or runs long is streamed, since only a stream can seek.
/// </summary>
internal sealed unsafe class RaylibVoice(AudioClip clip, Action<RaylibVoice> disposed) : IVoice
{
    /// <summary>Clips longer than this are streamed rather than decoded whole.</summary>
    private const float LongClipSeconds = 8;
    /// <summary>A seek stays this far before the end, so a start at the very end still plays its last frames.</summary>
    private const float SeekMargin = 0.01f;

    private Sound? sound;
    private Music music;
    private bool hasMusic;
    private byte* musicData;
    private bool streaming;
    private bool playing, paused, loop;
    private float volume = 1;
    private long soundStarted;
    private double soundPausedAt;

    public bool Loop
    {
        set
        {
            loop = value;
            music.Looping = value;
        }
    }

    public float Volume
    {
        set
        {
            volume = value;
            if (sound is { } s) Raylib.SetSoundVolume(s, value);
            if (hasMusic) Raylib.SetMusicVolume(music, value);
        }
    }

    public bool IsPlaying => playing && (paused || (streaming ? hasMusic && Raylib.IsMusicStreamPlaying(music) : sound is { } s && Raylib.IsSoundPlaying(s)));

    public float Position
    {
        get
        {
            if (!playing) return 0;
            if (streaming) return hasMusic ? Raylib.GetMusicTimePlayed(music) : 0;
            var elapsed = paused ? soundPausedAt : Stopwatch.GetElapsedTime(soundStarted).TotalSeconds;
            return (float)Math.Min(elapsed, clip.Length);
        }
    }

    private string FileType => clip.Data.Length > 4 && clip.Data[0] == 'R' && clip.Data[1] == 'I' ? ".wav" : ".ogg";

    public void Play(float fromSeconds)
    {
        StopNative();
        streaming = loop || fromSeconds > 0 || clip.Length > LongClipSeconds;
        if (streaming)
        {
            if (!LoadMusic()) return;
            music.Looping = loop;
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
            if (fromSeconds > 0) Raylib.SeekMusicStream(music, Math.Min(fromSeconds, Math.Max(0, clip.Length - SeekMargin)));
        }
        else
        {
            if (LoadSound() is not { } s) return;
            Raylib.SetSoundVolume(s, volume);
            Raylib.PlaySound(s);
            soundStarted = Stopwatch.GetTimestamp();
        }
        playing = true;
        paused = false;
    }

    public void Stop()
    {
        StopNative();
        playing = false;
        paused = false;
    }

    public void SetPaused(bool value)
    {
        if (!playing || paused == value) return;
        paused = value;
        if (streaming && hasMusic)
        {
            if (value) Raylib.PauseMusicStream(music);
            else Raylib.ResumeMusicStream(music);
        }
        else if (sound is { } s)
        {
            if (value)
            {
                soundPausedAt = Stopwatch.GetElapsedTime(soundStarted).TotalSeconds;
                Raylib.PauseSound(s);
            }
            else
            {
                soundStarted = Stopwatch.GetTimestamp() - (long)(soundPausedAt * Stopwatch.Frequency);
                Raylib.ResumeSound(s);
            }
        }
    }

    /// <summary>Streams need their buffers refilled while they play.</summary>
    public void Update()
    {
        if (playing && !paused && streaming && hasMusic) Raylib.UpdateMusicStream(music);
    }

    private void StopNative()
    {
        if (sound is { } s) Raylib.StopSound(s);
        if (hasMusic) Raylib.StopMusicStream(music);
    }

    private Sound? LoadSound()
    {
        if (sound is not null) return sound;
        var wave = Raylib.LoadWaveFromMemory(FileType, clip.Data);
        if (!Raylib.IsWaveValid(wave)) return null;
        var s = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(s)) return null;
        sound = s;
        return s;
    }

    private bool LoadMusic()
    {
        if (hasMusic) return true;
        // The stream decodes from this memory while it plays, so it must outlive the stream.
        musicData = (byte*)NativeMemory.Alloc((nuint)clip.Data.Length);
        clip.Data.CopyTo(new Span<byte>(musicData, clip.Data.Length));
        using var type = new Utf8Buffer(FileType);
        var m = Raylib.LoadMusicStreamFromMemory(type.AsPointer(), musicData, clip.Data.Length);
        if (!Raylib.IsMusicValid(m))
        {
            FreeMusicData();
            return false;
        }
        // Looping is a field of the handle, read on each update, so the handle kept here carries it.
        music = m;
        hasMusic = true;
        return true;
    }

    private void FreeMusicData()
    {
        if (musicData is null) return;
        NativeMemory.Free(musicData);
        musicData = null;
    }

    public void Dispose()
    {
        StopNative();
        if (sound is { } s) Raylib.UnloadSound(s);
        if (hasMusic) Raylib.UnloadMusicStream(music);
        sound = null;
        hasMusic = false;
        FreeMusicData();
        disposed(this);
    }
}
