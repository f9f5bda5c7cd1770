#!/usr/bin/env bash
# Rebuilds the game's font: gathers every character the game can show into tools/font/chars.txt,
# then cuts WenQuanYi Micro Hei down to those glyphs as src/Game/Content/Font/game.ttf.
# Run it after adding texts; FontCoverageTests fails when a shown character is missing.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
source_font="${SOURCE_FONT:-/usr/share/fonts/truetype/wqy/wqy-microhei.ttc}"
# Debian's python has fontTools; the python first on PATH may not.
python=/usr/bin/python3
chars="$root/tools/font/chars.txt"
output="$root/src/Game/Content/Font/game.ttf"

if [[ ! -f "$source_font" ]]; then
  echo "Source font not found: $source_font (apt-get install fonts-wqy-microhei)" >&2
  exit 1
fi

cd "$root"
"$python" - "$chars" <<'PY'
import pathlib, sys

out = pathlib.Path(sys.argv[1])
keep = {chr(c) for c in range(0x20, 0x7F)}
# Safe extras for texts assembled at run time, and the full-width punctuation of Chinese text.
keep.update("…·×©，。：！？（）“”、；《》")

sources = []
for pattern in ("src/Game/**/*.cs", "src/Game/**/*.txt", "src/Shell/**/*.cs", "src/Desktop/**/*.cs"):
    sources.extend(pathlib.Path(".").glob(pattern))
sources.append(pathlib.Path("tools/font/extra-texts.txt"))

for path in sources:
    if not path.is_file() or "/bin/" in path.as_posix() or "/obj/" in path.as_posix():
        continue
    for ch in path.read_text(encoding="utf-8"):
        if ord(ch) > 0x7F and ch.isprintable():
            keep.add(ch)

text = "".join(sorted(keep))
out.write_text(text + "\n", encoding="utf-8")
print(f"{len(keep)} characters -> {out}")
PY

"$python" -m fontTools.subset "$source_font" \
  --font-number=0 \
  --text-file="$chars" \
  --output-file="$output" \
  --no-hinting \
  --layout-features='' \
  --name-IDs='*' \
  --name-languages='*' \
  --notdef-outline

echo "$(stat -c %s "$output") bytes -> $output"
