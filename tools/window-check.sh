#!/usr/bin/env bash
# Plays the real game, as published for players (see the README) and started from another folder than its own, in a
# virtual display, and checks its window: it opens and draws, draws again after a resize, takes each of 50 clicks,
# plays a new player's first minutes with the mouse (the guide, level 1 aimed, fired and crowned, its reward claimed,
# home again, the guided purchase and merge), and ends with exit code 0 when it is closed, with that progress saved.
# Usage: tools/window-check.sh
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/need.sh"
need xvfb xdotool imagemagick x11-utils sqlite3
need libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxkbcommon0

work=$(mktemp -d)
xvfb=""
game=""
cleanup() {
    [ -n "$game" ] && kill "$game" 2>/dev/null || true
    [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

fail() {
    echo "window check: $*" >&2
    [ -f "$work/game.out" ] && sed 's/^/  game: /' "$work/game.out" >&2
    exit 1
}

# A picture of the window alone, and how many colours it holds: a blank one holds one or two.
shot() { import -window "$window" "$work/$1.png" && convert "$work/$1.png" -format '%k' info:; }
size_of() { identify -format '%wx%h' "$work/$1.png"; }

number=$((100 + RANDOM % 400))
Xvfb ":$number" -screen 0 1080x1920x24 -nolisten tcp >"$work/xvfb.out" 2>&1 &
xvfb=$!
export DISPLAY=":$number"
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
xdpyinfo >/dev/null 2>&1 || fail "the virtual display did not start"

# Consent given, as a player who answered it once; the consent pages have checks of their own.
mkdir -p "$work/data"
echo '{ "consent": "given" }' >"$work/data/settings.json"

echo "Publishing the game..."
published="$root/artifacts/publish/linux-x64"
dotnet publish "$root/src/Vexmoor.Desktop" -c Release -r linux-x64 --self-contained -o "$published" --nologo -v quiet \
    >"$work/game.out" 2>&1 || fail "the game could not be published"

echo "Starting the published game..."
export XDG_RUNTIME_DIR="$work/runtime"
mkdir -p -m 700 "$XDG_RUNTIME_DIR"
(cd / && exec "$published/Vexmoor.Desktop" --data-dir "$work/data") >"$work/game.out" 2>&1 &
game=$!
window=""
for _ in $(seq 600); do
    window=$(xdotool search --name '^Vexmoor 3D$' 2>/dev/null | head -1) && [ -n "$window" ] && break
    kill -0 "$game" 2>/dev/null || fail "the game ended before its window opened"
    sleep 0.2
done
[ -n "$window" ] || fail "no window named \"Vexmoor 3D\" opened"
sleep 2

colours=$(shot opened)
[ "$colours" -gt 8 ] || fail "the window is blank ($colours colours)"
echo "The window opened at $(size_of opened) and draws ($colours colours)."

xdotool windowsize "$window" 540 960
sleep 1.5
colours=$(shot resized)
[ "$(size_of resized)" = 540x960 ] || fail "the window is $(size_of resized) after a resize to 540x960"
[ "$colours" -gt 8 ] || fail "the window is blank after the resize ($colours colours)"
pixel=$(convert "$work/resized.png" -format '%[pixel:p{270,700}]' info:)
[ "$pixel" != "srgb(0,0,0)" ] || fail "the canvas was not drawn again after the resize"
echo "After a resize to 540x960 it draws again ($colours colours)."

xdotool mousemove --window "$window" 270 480
for _ in $(seq 50); do xdotool click 1; done
sleep 1
presses=$(cat "$work"/data/logs/*.log | grep -c 'Pointer pressed at' || true)
[ "$presses" -eq 50 ] || fail "the game took $presses of 50 clicks"
echo "The game took all 50 clicks."

# The first minutes, in the window's pixels at 540 x 960: the canvas is 1080 x 1920, halved.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; sleep "${3:-1}"; }
drag() {
    xdotool mousemove --window "$window" "$1" "$2" mousedown 1
    for step in 1 2 3 4 5 6; do
        xdotool mousemove --window "$window" $(($1 + ($3 - $1) * step / 6)) $(($2 + ($4 - $2) * step / 6))
        sleep 0.03
    done
    xdotool mouseup 1
    sleep "${5:-1}"
}
echo "Playing a new player's first minutes..."
click 270 370 4          # the guide's start button
drag 270 384 327 384     # seventeen steps to the right, onto the enemy
click 270 384 7          # fire, and wait for the crown
shot crowned >/dev/null
click 170 745 3          # claim
click 270 746 2          # home
click 194 892 2          # the guide's purchase
drag 210 510 330 510 2   # the guide's merge

xdotool windowfocus --sync "$window"
xdotool key --clearmodifiers alt+F4
code=0
wait "$game" || code=$?
game=""
[ "$code" -eq 0 ] || fail "the game ended with exit code $code on closing"
echo "Closing the window ended the game with exit code 0."

saved() { sqlite3 "$work/data/save.db" "SELECT value FROM prefs WHERE key = '$1'"; }
for expected in Kestrove_LevelCrown1=1 diamond=2 HelpStep=4 cellIndex2=1002; do
    found=$(saved "${expected%%=*}")
    [ "$found" = "${expected#*=}" ] || fail "after the first minutes ${expected%%=*} is \"$found\", not ${expected#*=}"
done
echo "The first minutes were played with the mouse: level 1 crowned, 2 diamonds claimed, the guide ended in a merge."
