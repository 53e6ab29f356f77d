#!/usr/bin/env bash
# Makes sure the system pieces the game and its tests need are here: the .NET SDK, the CJK fonts
# (one family covers Latin, kana, Han and Hangul), fontconfig to find them, and Xvfb for a
# virtual screen. As root it installs what is missing with apt; otherwise it prints the one
# command to run and carries on with what there is.
set -euo pipefail

missing=()
command -v fc-match >/dev/null 2>&1 || missing+=(fontconfig)
fc-list 2>/dev/null | grep -q "Noto Sans CJK" || missing+=(fonts-noto-cjk)
command -v Xvfb >/dev/null 2>&1 || missing+=(xvfb xauth)
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb)
[ -e /usr/lib/x86_64-linux-gnu/libEGL_mesa.so.0 ] || [ -e /usr/lib/aarch64-linux-gnu/libEGL_mesa.so.0 ] || missing+=(libegl-mesa0 libgl1-mesa-dri)

if [ ${#missing[@]} -gt 0 ]; then
    # Remove duplicates while keeping order.
    mapfile -t missing < <(printf '%s\n' "${missing[@]}" | awk '!seen[$0]++')
    if [ "$(id -u)" = "0" ] && command -v apt-get >/dev/null 2>&1; then
        echo "Installing missing system packages: ${missing[*]}" >&2
        if ! DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null; then
            apt-get update -qq >/dev/null
            DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
        fi
    else
        echo "Some system packages are missing; install them with:" >&2
        echo "    sudo apt-get install -y ${missing[*]}" >&2
    fi
fi

if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET SDK (10.0) is not installed: see https://dotnet.microsoft.com/download" >&2
    exit 1
fi
