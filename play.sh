#!/usr/bin/env bash
# Plays Thistlewick. Any arguments go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")"
source scripts/dotnet-env.sh
scripts/system-deps.sh
dotnet build src/Thistlewick.Desktop -c Release -v quiet -nologo >&2

if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
    if command -v xvfb-run >/dev/null 2>&1; then
        echo "No display found: running on a virtual screen (Xvfb), as play.sh does for development; the packaged game stops instead." >&2
        exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Thistlewick.Desktop/bin/Release/net10.0/Thistlewick.dll "$@"
    fi
    echo "No display found: running on SDL's offscreen video driver, as play.sh does for development; the packaged game stops instead." >&2
    export SDL_VIDEODRIVER=offscreen
fi
exec dotnet src/Thistlewick.Desktop/bin/Release/net10.0/Thistlewick.dll "$@"
