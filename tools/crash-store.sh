#!/usr/bin/env bash
# Crash safety of the progress store: builds the game once, then kills it with SIGKILL at random moments
# while scripted runs change progress (sound toggles, unlocks, Delete, levels cleared by the bot), and
# checks after each kill that the store parses and holds every value the log says was saved, and that
# no temporary outlives the next launch. Prints one line per damaged run and a closing count.
# Usage: tools/crash-store.sh [--runs N] [--jobs J] [--seed S]   (default 50 runs)
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Desktop/Desktop.csproj -c Release --nologo -v quiet -o out/crash-store >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# The runs keep their settings, records and logs in the work folder, never the person's own.
export XDG_CONFIG_HOME="$work/config" XDG_STATE_HOME="$work/state" XDG_DATA_HOME="$work/data"
status=0
python3 tools/crash-store.py --game out/crash-store/fowlplay.dll --work "$work" "$@" || status=$?
# A damaged run keeps its script and log for a look; copy them out before the folder goes.
if [ "$status" -ne 0 ] && [ -n "${CRASH_STORE_KEEP:-}" ]; then cp -r "$work" "$CRASH_STORE_KEEP"; fi
exit "$status"
