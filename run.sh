#!/usr/bin/env bash
# Builds the game and starts it: ./run.sh [--data-dir DIR] [--language english|chinese] [--network auto|on|off]
# [--scene NAME]. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/need.sh"
need_dotnet
need libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxkbcommon0

if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ] && [ "${SDL_VIDEO_DRIVER:-}" != offscreen ]; then
    need xvfb || true
    echo "No display is open. To play on a virtual one: xvfb-run -s '-screen 0 1080x1920x24' $0 $*" >&2
    exit 1
fi

# Without a runtime folder the display libraries complain on every start, as they do for root.
if [ -z "${XDG_RUNTIME_DIR:-}" ]; then
    export XDG_RUNTIME_DIR="${TMPDIR:-/tmp}/vexmoor-runtime-$(id -u)"
    mkdir -p -m 700 "$XDG_RUNTIME_DIR"
fi

dotnet build "$root/src/Vexmoor.Desktop" -c Release --nologo -v quiet >&2
exec "$root/artifacts/bin/Vexmoor.Desktop/release/Vexmoor.Desktop" "$@"
