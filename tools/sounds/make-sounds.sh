#!/usr/bin/env bash
# Makes every sound of the game and the sound table, the same bytes on every run:
#   assets/Audio/*.ogg and assets/Data/AudioCfg.json
# Effects are short tuned notes and shaped noise at one loudness, music loops are a
# whole number of beats with their tails folded onto the start, and flite speaks the
# bingo calls. Prints the peak and loudness of every file it wrote.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
audio="$root/assets/Audio"
table="$root/assets/Data/AudioCfg.json"
notes="$here/notes.py"

# Loudest 50 ms of every effect and call, and the whole-file level of the music, in dBFS.
fx_level=-16
music_level=-21
# Vorbis quality (-1 to 10): low, which these soft synthetic sounds take well.
fx_quality=1
music_quality=2
ball_count=75

need_tools() {
    local missing=()
    command -v sox >/dev/null || missing+=(sox libsox-fmt-all)
    command -v flite >/dev/null || missing+=(flite)
    command -v python3 >/dev/null || missing+=(python3)
    if ((${#missing[@]})); then
        [[ $(id -u) == 0 ]] || { echo "please install: ${missing[*]}" >&2; exit 1; }
        apt-get update
        DEBIAN_FRONTEND=noninteractive apt-get install -y "${missing[@]}"
    fi
    sox -h | grep -q 'vorbis' || {
        [[ $(id -u) == 0 ]] || { echo "sox lacks Ogg Vorbis: install libsox-fmt-all" >&2; exit 1; }
        DEBIAN_FRONTEND=noninteractive apt-get install -y libsox-fmt-all
    }
}

# ---- the table ------------------------------------------------------------------
# key name type volume loop source skip; type 0 music, 1 interface, 2 in-game.
# A source group gives a sound one player of its own: music that is played as an
# effect must have one to be stoppable (solitaire's gets one too, so it can be
# stopped however it is started), and sounds fired several at once (a tick run,
# the five dice) keep to one voice instead of piling up.
rows=()
row() { rows+=("$*"); }

row 0 click 1 100 false 0 false
row 1 click 1 100 false 0 false
row 2 twentyone_music 0 60 true 0 false
row 3 twentyone_pass 2 100 false 0 false
row 4 twentyone_undo_disabled 1 100 false 0 false
row 5 twentyone_card_reveal 2 100 false 0 false
row 6 twentyone_bust 2 100 false 0 false
row 7 twentyone_card_place 2 100 false 0 false
row 8 twentyone_score_count 2 100 false 0 false
row 9 twentyone_score_line 2 100 false 0 false
row 10 twentyone_combo 2 100 false 0 false
row 11 twentyone_deal 2 80 false 0 false
row 12 twentyone_card_fold 2 100 false 0 false
row 13 twentyone_hold 2 100 false 0 false
row 14 twentyone_submit 1 100 false 0 false
row 15 bingo_daub 2 100 false 0 false
row 16 bingo_music 0 60 true 1 true
row 17 bingo_click 1 100 false 0 false
row 18 bingo_oops 2 100 false 0 false
row 19 bingo_powerup_ready 2 100 false 0 false
row 20 bingo_count_1 2 100 false 0 false
row 21 bingo_count_2 2 100 false 0 false
row 22 bingo_count_3 2 100 false 0 false
row 23 bingo_count_go 2 100 false 0 false
row 24 bingo_game_over 2 100 false 0 false
row 25 bingo_claim 2 100 false 0 false
row 26 bingo_next_ball 2 90 false 0 false
row 27 bingo_line 2 100 false 0 false
row 28 bingo_score 2 100 false 0 false
row 29 bingo_ten_seconds 2 100 false 0 false
row 30 bingo_powerup_use 2 100 false 0 false
row 31 'ball_call_{0}' 2 100 false 4 false
row 32 match_win 1 100 false 0 false
row 33 lucky_prize 1 100 false 0 false
row 34 lucky_tick 1 70 false 3 false
row 35 reward_coins 1 100 false 0 false
row 36 reward_double 1 100 false 0 false
row 37 dice_music 0 60 true 2 true
row 38 dice_bonus_roll 2 100 false 5 true
row 39 dice_lock 2 100 false 0 false
row 40 dice_fly 2 100 false 6 true
row 41 dice_roll 2 100 false 5 true
row 42 dice_play 1 100 false 0 false
row 43 dice_warning 2 100 false 0 false
row 44 dice_five_kind 2 100 false 0 false
row 45 dice_score_1 2 100 false 0 false
row 46 dice_score_2 2 100 false 0 false
row 47 solitaire_music 0 60 true 7 true
row 48 solitaire_draw_1 2 100 false 0 false
row 49 solitaire_draw_2 2 100 false 0 false
row 50 solitaire_draw_3 2 100 false 0 false
for ((n = 1; n <= 20; n++)); do row $((50 + n)) "solitaire_combo_$n" 2 100 false 0 false; done
row 71 solitaire_deal_ground 2 90 false 0 false
row 72 solitaire_deal_stock 2 90 false 0 false
row 73 solitaire_score_count 2 100 false 0 false
row 74 solitaire_score_line 2 100 false 0 false
row 75 solitaire_submit 1 100 false 0 false
row 76 solitaire_undo 2 100 false 0 false
row 77 solitaire_no_match 2 100 false 0 false
row 78 solitaire_wild_card 2 100 false 0 false
row 79 solitaire_gold_drop 2 100 false 0 false
row 80 solitaire_stock_empty 2 100 false 0 false
row 81 solitaire_all_clear 2 100 false 0 false
row 82 bingo_chest 2 100 false 0 false
row 83 bingo_bomb 2 90 false 0 false
row 84 bingo_missile 2 100 false 0 false
row 85 bingo_cannon_blast 2 90 false 0 false
row 86 bingo_cannon_turn 2 100 false 0 false
row 87 bingo_cannon_hit 2 100 false 0 false

write_table() {
    local first=1 key name type volume loop source skip
    {
        echo "["
        for r in "${rows[@]}"; do
            read -r key name type volume loop source skip <<<"$r"
            ((first)) || echo ","
            first=0
            printf '  { "key": %d, "name": "%s", "type": %d, "volume": %d, "loop": %s, "source": %d, "skip": %s }' \
                "$key" "$name" "$type" "$volume" "$loop" "$source" "$skip"
        done
        printf '\n]\n'
    } >"$table"
}

# ---- the effects ------------------------------------------------------------------
# Score lines for notes.py: time, length (seconds), voice, pitch, velocity.
# Everything sits in C major so that sounds heard together agree.

# The rising combo scale: each match in a row one step of C major higher.
combo_notes=(E4 F4 G4 A4 B4 C5 D5 E5 F5 G5 A5 B5 C6 D6 E6 F6 G6 A6 B6 C7)

# A card flip: a breath of noise and the snap of the card.
flip() { echo "0 0.11 swish $1 1"; echo "0.09 0.02 tick $2 0.5"; }
# A riffle of n cards, one every gap seconds.
riffle() {
    local n=$1 gap=$2 i
    for ((i = 0; i < n; i++)); do
        echo "$(awk "BEGIN{print $i*$gap}") 0.07 swish $((2400 + (i % 3) * 300)) 0.7"
        echo "$(awk "BEGIN{print $i*$gap+0.05}") 0.02 tick $((1800 + (i % 4) * 150)) 0.45"
    done
}
# Dice landing: wooden knocks at uneven, fixed times, each softer than the last.
rattle() {
    local times=(0 0.038 0.071 0.118 0.152 0.207 0.262 0.331) pitch=(900 1250 1050 1400 980 1200 1100 1320) i
    for ((i = 0; i < ${#times[@]}; i++)); do
        echo "${times[$i]} 0.05 knock ${pitch[$i]} $(awk "BEGIN{print 1-$i*0.09}")"
    done
}
coins() {
    local t=$1
    echo "$t 0.25 bell E6 0.7"
    echo "$(awk "BEGIN{print $t+0.07}") 0.25 bell A6 0.6"
    echo "$(awk "BEGIN{print $t+0.14}") 0.25 bell E6 0.6"
    echo "$(awk "BEGIN{print $t+0.21}") 0.4 bell B6 0.6"
}

score() {
    case "$1" in
    click) echo "0 0.07 mallet C6 1"; echo "0 0.02 tick 2500 0.3" ;;
    bingo_click) echo "0 0.07 mallet E6 1"; echo "0 0.02 tick 3000 0.3" ;;
    twentyone_submit | dice_play | solitaire_submit)
        local low=G5 high=C6
        [[ $1 == dice_play ]] && { low=D6; high=G6; }
        [[ $1 == solitaire_submit ]] && { low=A5; high=E6; }
        echo "0 0.02 tick 3000 0.3"; echo "0 0.1 mallet $low 0.9"; echo "0.07 0.32 bell $high 0.8" ;;
    twentyone_pass) echo "0 0.25 bell E5"; echo "0.08 0.3 bell G5"; echo "0.16 0.45 bell C6" ;;
    twentyone_undo_disabled) echo "0 0.09 blip E4 0.8"; echo "0.11 0.09 blip C4 0.8" ;;
    twentyone_card_reveal) flip 3500 2000 ;;
    twentyone_card_fold) flip 2200 1500 ;;
    solitaire_draw_1) flip 2600 1800 ;;
    solitaire_draw_2) flip 3000 2000 ;;
    solitaire_draw_3) flip 3400 2200 ;;
    twentyone_bust) echo "0 0.22 buzz E4 0.9"; echo "0.2 0.38 buzz C4 0.9" ;;
    twentyone_card_place) echo "0 0.05 swish 2500 0.6"; echo "0.04 0.06 knock 420 1"; echo "0.04 0.02 tick 1800 0.6" ;;
    twentyone_score_count) echo "0 0.12 mallet G5"; echo "0.05 0.16 mallet C6 0.7" ;;
    solitaire_score_count) echo "0 0.12 mallet E5"; echo "0.05 0.16 mallet A5 0.7" ;;
    twentyone_score_line) echo "0 0.2 swish 5000 0.5"; echo "0.08 0.45 bell C6 0.8"; echo "0.08 0.45 bell E6 0.5" ;;
    solitaire_score_line) echo "0 0.2 swish 4500 0.5"; echo "0.08 0.45 bell A5 0.8"; echo "0.08 0.45 bell E6 0.5" ;;
    twentyone_combo)
        echo "0 0.15 mallet C5"; echo "0.07 0.15 mallet E5"; echo "0.14 0.15 mallet G5"; echo "0.21 0.4 bell C6" ;;
    twentyone_deal) riffle 2 0.06 ;;
    twentyone_hold) echo "0 0.14 blip G4/C5 0.8"; echo "0.05 0.1 swish 4000 0.4" ;;
    bingo_daub) echo "0 0.13 blip A5/E5 1"; echo "0 0.015 tick 1500 0.5" ;;
    bingo_oops) echo "0 0.38 blip E4/A3 1"; echo "0 0.05 knock 300 0.5" ;;
    bingo_powerup_ready)
        echo "0 0.1 mallet C6"; echo "0.05 0.1 mallet E6"; echo "0.1 0.1 mallet G6"; echo "0.15 0.45 bell C7 0.6" ;;
    bingo_count_3) echo "0 0.3 bell C5"; echo "0 0.02 tick 2000 0.3" ;;
    bingo_count_2) echo "0 0.3 bell D5"; echo "0 0.02 tick 2000 0.3" ;;
    bingo_count_1) echo "0 0.3 bell E5"; echo "0 0.02 tick 2000 0.3" ;;
    bingo_count_go) echo "0 0.6 bell G5"; echo "0 0.6 bell C6 0.8"; echo "0 0.6 bell E6 0.6"; echo "0 0.02 tick 2500 0.4" ;;
    bingo_game_over)
        echo "0 0.35 blip C6/G5 0.6"
        echo "0.3 0.8 bell C5"; echo "0.3 0.8 bell E5 0.8"; echo "0.3 0.8 bell G5 0.7" ;;
    bingo_claim | match_win)
        echo "0 0.12 mallet G5"; echo "0.1 0.12 mallet C6"; echo "0.2 0.12 mallet E6"
        echo "0.3 0.7 bell G6 0.7"; echo "0.3 0.7 bell C6 0.8"
        [[ $1 == match_win ]] && { echo "0.3 0.9 bell E5 0.6"; echo "0.3 0.9 bell C5 0.6"; }
        true ;;
    bingo_next_ball) echo "0 0.18 blip C5/G5 0.8"; echo "0.12 0.12 mallet G5 0.4" ;;
    bingo_line)
        local t=0 n
        for n in C5 D5 E5 G5 A5 C6; do echo "$t 0.12 mallet $n 0.8"; t=$(awk "BEGIN{print $t+0.04}"); done
        echo "0.24 0.5 bell C6 0.8"; echo "0.24 0.5 bell E6 0.6" ;;
    bingo_score) echo "0 0.12 bell E6 0.8"; echo "0.06 0.35 bell A6 0.7" ;;
    bingo_ten_seconds) echo "0 0.1 blip A5"; echo "0.15 0.1 blip E5"; echo "0.3 0.1 blip A5"; echo "0.45 0.1 blip E5" ;;
    bingo_powerup_use) echo "0 0.25 blip C5/C6 0.8"; echo "0.18 0.12 mallet C7 0.5"; echo "0.24 0.2 mallet E7 0.4" ;;
    lucky_prize)
        echo "0 0.8 bell C6"; echo "0.03 0.8 bell E6 0.8"; echo "0.06 0.8 bell G6 0.7"; echo "0.1 0.12 mallet C7 0.5" ;;
    lucky_tick) echo "0 0.03 knock 1800 1"; echo "0 0.03 mallet G6 0.3" ;;
    reward_coins) coins 0 ;;
    reward_double)
        echo "0 0.1 mallet C6"; echo "0.06 0.1 mallet E6"; echo "0.12 0.1 mallet G6"; echo "0.18 0.2 mallet C7"
        coins 0.26 ;;
    bingo_chest) echo "0 0.06 knock 500 1"; coins 0.05 ;;
    dice_bonus_roll) rattle; echo "0.2 0.3 mallet G6 0.5"; echo "0.26 0.35 mallet C7 0.4" ;;
    dice_roll) rattle ;;
    dice_lock) echo "0 0.03 knock 1200 1"; echo "0.04 0.06 mallet E5 0.5" ;;
    dice_fly) echo "0 0.18 swish 3000 0.8"; echo "0 0.15 blip G5/D6 0.3" ;;
    dice_warning) echo "0 0.12 buzz Bb3 0.7"; echo "0.17 0.18 buzz Bb3 0.7" ;;
    dice_five_kind | solitaire_all_clear)
        local t=0 n
        for n in G5 C6 E6 G6; do echo "$t 0.14 mallet $n 0.8"; t=$(awk "BEGIN{print $t+0.1}"); done
        echo "0.4 1.0 bell C6 0.8"; echo "0.4 1.0 bell E6 0.7"; echo "0.4 1.0 bell G6 0.6"; echo "0.4 1.0 bell C7 0.4"
        [[ $1 == solitaire_all_clear ]] && { echo "0.4 1.1 soft C4 0.5"; echo "0.4 1.1 soft G4 0.4"; }
        true ;;
    dice_score_1) echo "0 0.1 mallet C6"; echo "0.08 0.35 bell G6 0.6" ;;
    dice_score_2) echo "0 0.4 bell C6"; echo "0 0.4 bell E6 0.8"; echo "0.12 0.6 bell G6"; echo "0.12 0.6 bell C7 0.5" ;;
    solitaire_combo_*)
        local n=${1#solitaire_combo_}
        local pitch=${combo_notes[$((n - 1))]}
        echo "0 0.45 bell $pitch 0.9"; echo "0 0.2 mallet $pitch 0.5" ;;
    solitaire_deal_ground) riffle 10 0.055 ;;
    solitaire_deal_stock) riffle 7 0.05 ;;
    solitaire_undo) echo "0 0.15 swish 2400 1"; echo "0.04 0.14 blip C6/G5 0.35" ;;
    solitaire_no_match) echo "0 0.05 knock 350 1"; echo "0.09 0.05 knock 300 0.9"; echo "0 0.2 blip D4/B3 0.4" ;;
    solitaire_wild_card)
        local t=0 n
        for n in C6 E6 G6 C7 E7; do echo "$t 0.12 mallet $n 0.6"; t=$(awk "BEGIN{print $t+0.035}"); done
        echo "0 0.6 bell C6 0.7"; echo "0.05 0.6 bell G6 0.5" ;;
    solitaire_gold_drop)
        echo "0 0.4 blip G6/C6 0.4"; echo "0 0.12 mallet C7 0.6"; echo "0.08 0.12 mallet A6 0.6"
        echo "0.16 0.12 mallet F6 0.6"; echo "0.24 0.4 bell C6 0.8" ;;
    solitaire_stock_empty) echo "0 0.5 bell G5"; echo "0.12 0.5 bell E5"; echo "0.24 0.7 bell C5" ;;
    bingo_bomb) echo "0 0.5 boom 90/40 1"; echo "0 0.3 swish 800 0.4" ;;
    bingo_missile) echo "0 0.3 swish 2500 0.8"; echo "0 0.28 blip C5/C6 0.4"; echo "0.28 0.06 knock 600 1"; echo "0.28 0.3 mallet G6 0.4" ;;
    bingo_cannon_blast) echo "0 0.9 boom 70/35 1"; echo "0 0.4 swish 600 0.5"; echo "0.05 0.6 bell C5 0.3" ;;
    bingo_cannon_turn)
        local i
        for ((i = 0; i < 20; i++)); do
            echo "$(awk "BEGIN{print $i*0.06}") 0.03 knock $((1300 + (i % 2) * 200)) $(awk "BEGIN{print 0.6+0.02*$i}")"
        done ;;
    bingo_cannon_hit) echo "0 0.07 knock 600 1"; echo "0.03 0.15 mallet C6 0.5"; echo "0.06 0.25 mallet E6 0.4" ;;
    *) echo "no recipe for $1" >&2; return 1 ;;
    esac
}

encode() { # wav ogg quality
    sox -R "$1" --comment "" -C "$3" "$2"
}

make_effect() {
    score "$1" | python3 "$notes" fx "$work/$1.raw.wav"
    python3 "$notes" level "$work/$1.raw.wav" "$work/$1.wav" "$fx_level"
    encode "$work/$1.wav" "$audio/$1.ogg" "$fx_quality"
}

make_music() {
    python3 "$notes" music "${1%_music}" "$work/$1.raw.wav"
    python3 "$notes" loudness "$work/$1.raw.wav" "$work/$1.wav" "$music_level"
    encode "$work/$1.wav" "$audio/$1.ogg" "$music_quality"
}

# A caller's voice: flite speaks, then a little brighter, brisker and warmer.
make_call() { # name number
    local n=$2 letter
    letter=$(printf '%s' BINGO | cut -c$(((n - 1) / 15 + 1)))
    flite -voice slt -t "$letter, $n." -o "$work/$1.flite.wav"
    sox -R "$work/$1.flite.wav" -r 44100 -b 16 "$work/$1.trim.wav" \
        silence 1 0.01 -45d reverse silence 1 0.01 -45d reverse
    sox -R "$work/$1.trim.wav" "$work/$1.shaped.wav" \
        highpass 110 pitch 180 tempo -s 1.06 equalizer 2800 1.2q 3 equalizer 250 1q -2 reverb 18 60 35 100 0 -8
    # A separate pass: after pitch and tempo sox only guesses the length, and the fade needs it exact.
    sox -R "$work/$1.shaped.wav" "$work/$1.raw.wav" fade q 0.01 -0 0.08 pad 0.01 0.1
    python3 "$notes" level "$work/$1.raw.wav" "$work/$1.wav" "$fx_level"
    encode "$work/$1.wav" "$audio/$1.ogg" "$fx_quality"
}

# ---- measuring ----------------------------------------------------------------------
report() {
    local f
    mkdir -p "$work/decoded"
    for f in "$audio"/*.ogg; do
        sox "$f" "$work/decoded/$(basename "$f" .ogg).wav"
    done
    python3 "$notes" measure "$work"/decoded/*.wav | tee "$work/measured.txt"
    # The spread of the loudest 50 ms across effects and calls is what "even" means here.
    awk 'NR > 1 && $1 !~ /_music$/ { n++; if (n == 1 || $5 < lo) lo = $5; if (n == 1 || $5 > hi) hi = $5; if ($3 > pk || n == 1) pk = $3; c += $6 }
         END { printf "effects: %d, loudest 50 ms from %.2f to %.2f dBFS (spread %.2f dB), highest peak %.2f dBFS, clipped samples %d\n", n, lo, hi, hi - lo, pk, c }' \
        "$work/measured.txt"
    awk 'NR > 1 && $1 ~ /_music$/ { printf "music %s: %.2f s, RMS %.2f dBFS, peak %.2f dBFS, loop seam %.2f of a mean step\n", $1, $2, $4, $3, $7 }' \
        "$work/measured.txt"
}

main() {
    need_tools
    work="$(mktemp -d)"
    trap 'rm -rf "$work"' EXIT
    mkdir -p "$audio" "$(dirname "$table")"
    rm -f "$audio"/*.ogg

    local seen=" " r key name rest
    for r in "${rows[@]}"; do
        read -r key name rest <<<"$r"
        [[ $seen == *" $name "* ]] && continue
        seen+="$name "
        case "$name" in
        *'{0}'*) for ((n = 1; n <= ball_count; n++)); do make_call "${name/'{0}'/$n}" "$n"; done ;;
        *_music) make_music "$name" ;;
        *) make_effect "$name" ;;
        esac
    done
    write_table
    report
    du -ch "$audio"/*.ogg | tail -1
}

main "$@"
