#!/usr/bin/env bash
# Plays Fowl Play: sets up what is missing, builds, and opens the game window.
# Options after the script's name go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
dotnet build src/Desktop/Desktop.csproj -c Release --nologo -v quiet -o out/game
exec dotnet out/game/fowlplay.dll "$@"
