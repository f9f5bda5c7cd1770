#!/usr/bin/env bash
# Plays Fowl Play: sets up what is missing, builds, and opens the game window.
# Options after the script's name go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
# Published ahead of time (ReadyToRun), so the first frame comes quickly.
dotnet publish src/Desktop/Desktop.csproj -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true --nologo -v quiet -o out/game
exec dotnet out/game/fowlplay.dll "$@"
