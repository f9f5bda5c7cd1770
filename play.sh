#!/usr/bin/env bash
# Plays Fowl Play: sets up what is missing, builds when the sources changed, and opens the game window.
# Options after the script's name go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
# A stamp of every input of the build; the published game is rebuilt only when it differs.
inputs() {
  git ls-files -co --exclude-standard -- src Directory.Build.props Directory.Packages.props global.json BannedSymbols.txt BannedSymbols.Output.txt 2>/dev/null \
    || find src Directory.Build.props Directory.Packages.props global.json -type f -not -path '*/bin/*' -not -path '*/obj/*'
}
stamp=$( { inputs | LC_ALL=C sort | while read -r f; do [ -f "$f" ] && sha256sum "$f"; done; dotnet --version; } | sha256sum | cut -d' ' -f1)
if [ ! -f out/game/fowlplay.dll ] || [ "$(cat out/game/.inputs 2>/dev/null)" != "$stamp" ]; then
  # Published ahead of time (ReadyToRun), so the first frame comes quickly.
  rm -f out/game/.inputs
  dotnet publish src/Desktop/Desktop.csproj -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true --nologo -v quiet -o out/game
  echo "$stamp" > out/game/.inputs
fi
exec dotnet out/game/fowlplay.dll "$@"
