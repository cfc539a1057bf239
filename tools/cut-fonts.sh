#!/usr/bin/env bash
# Fetches the two fonts and cuts the Chinese one down to the characters that the sources use.
# Run it after changing a Chinese text. Needs npm and fontTools (python3-fonttools); PYTHON names the interpreter.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
fonts=$root/src/Vexmoor.Content/Fonts
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
cd "$scratch"

latin=$(npm pack --silent @expo-google-fonts/lilita-one@0.4.1)
chinese=$(npm pack --silent @expo-google-fonts/noto-sans-sc@0.4.3)

# Lilita One stays whole: its licence reserves the name for the unchanged font.
tar -xzOf "$latin" package/400Regular/LilitaOne_400Regular.ttf > "$fonts/LilitaOne.ttf"
tar -xzOf "$latin" package/LICENSE_FONT > "$fonts/LilitaOne-OFL.txt"
tar -xzOf "$chinese" package/900Black/NotoSansSC_900Black.ttf > whole.ttf
tar -xzOf "$chinese" package/LICENSE_FONT > "$fonts/NotoSansSC-OFL.txt"

# The Chinese font is also the fallback, so it keeps ASCII, Latin-1 and the usual punctuation and signs.
echo '–—‘’“”•…€←↑→↓−∞★☆✓、。《》「」【】！％（）＋，－：；？～￥' > used.txt
find "$root/src" -name '*.cs' -exec cat {} + >> used.txt
"${PYTHON:-/usr/bin/python3}" -m fontTools.subset whole.ttf --unicodes=20-7E,A0-FF --text-file=used.txt \
    --layout-features=kern --no-hinting --output-file="$fonts/NotoSansSC.ttf"
