#!/usr/bin/env bash
# The sound check: records tests/scripts/sound-level1.script headless twice (the player's settings as
# they come, then with the effects level at 0), and reads the recordings with sox: music from the
# first frame, a peak at each of the script's two shots in the effects alone (the first recording less
# the second) louder than anything in the music, and one silence, the two seconds behind the pause
# screen's music switch. Needs sox (Debian: apt-get install sox).
# Usage: tools/sound-check.sh [FOLDER]   (keeps the recordings in FOLDER when given)
set -euo pipefail
cd "$(dirname "$0")/.."
command -v sox >/dev/null || { echo "sound-check: sox is not installed" >&2; exit 2; }
work=${1:-$(mktemp -d)}
mkdir -p "$work/full/fowlplay" "$work/music/fowlplay"
[ $# -gt 0 ] || trap 'rm -rf "$work"' EXIT

dotnet build src/Desktop/Desktop.csproj -c Release --nologo -v quiet -o out/sound >/dev/null
# Each run's settings and logs in its own folders, never the person's own.
echo '{ "MusicVolume": 1, "EffectsVolume": 0 }' >"$work/music/fowlplay/desktop-settings.json"
record() {
  local dir=$1
  rm -f "$dir/p.json"
  XDG_CONFIG_HOME="$dir" XDG_STATE_HOME="$dir" dotnet out/sound/fowlplay.dll --headless --test-mode --store "$dir/p.json" --log "$dir/l.log" \
    --script tests/scripts/sound-level1.script --record-audio "$dir/level1.wav" >/dev/null 2>"$dir/err" || true
}
record "$work/full"
record "$work/music"
if [ -s "$work/full/err" ]; then echo "sound-check: the script failed:" >&2; cat "$work/full/err" >&2; exit 1; fi
sox -m -v 1 "$work/full/level1.wav" -v -1 "$work/music/level1.wav" "$work/effects.wav"

peak() { sox "$1" -n trim "$2" "$3" stats 2>&1 | awk '/Pk lev dB/ { print $4 }'; }
rms() { sox "$1" -n trim "$2" "$3" stats 2>&1 | awk '/RMS lev dB/ { print $4 }'; }
louder() { awk -v a="$1" -v b="$2" 'BEGIN { exit !(a != "-inf" && (b == "-inf" || a + 0 > b + 0)) }'; }

failed=0
length=$(soxi -D "$work/full/level1.wav")
first=$(rms "$work/full/level1.wav" 0 0.0167)
echo "recording: $length s; first frame at $first dB RMS"
louder "$first" -40 || { echo "sound-check: no music in the first frame" >&2; failed=1; }

music_peak=$(sox "$work/music/level1.wav" -n stats 2>&1 | awk '/Pk lev dB/ { print $4 }')
silent=() shots=() last_shot=-10
step=0.05
for t in $(seq 0 $step "$(awk -v l="$length" 'BEGIN { print l - 0.05 }')"); do
  p=$(peak "$work/full/level1.wav" "$t" $step)
  [ "$p" = "-inf" ] && silent+=("$t")
  e=$(peak "$work/effects.wav" "$t" $step)
  if louder "$e" "$music_peak" && awk -v t="$t" -v l="$last_shot" 'BEGIN { exit !(t - l > 0.5) }'; then shots+=("$t"); fi
  louder "$e" "$music_peak" && last_shot=$t
done
echo "music alone peaks at $music_peak dB; effects above it start at: ${shots[*]:-none}"
[ ${#shots[@]} -eq 2 ] || { echo "sound-check: expected a peak at each of 2 shots, found ${#shots[@]}" >&2; failed=1; }
if [ ${#silent[@]} -gt 0 ]; then
  from=${silent[0]} to=${silent[-1]}
  span=$(awk -v a="$from" -v b="$to" -v s=$step 'BEGIN { printf "%.2f", b - a + s }')
  echo "silent windows: ${#silent[@]}, from $from s to $to s ($span s)"
  awk -v n=${#silent[@]} -v s=$step -v span="$span" 'BEGIN { exit !(n * s == span + 0 && span >= 1.9 && span <= 2.1) }' \
    || { echo "sound-check: expected one silence of about 2 s" >&2; failed=1; }
else
  echo "sound-check: the music switch left no silence" >&2; failed=1
fi
[ $failed -eq 0 ] && echo "sound-check: passed"
exit $failed
