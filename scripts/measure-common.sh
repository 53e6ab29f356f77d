#!/usr/bin/env bash
# Shared by the measure-*.sh scripts (source it, do not run it): builds the Release game and
# the empty MonoGame window, and gives every measured run the same screen — one Xvfb started
# here for the whole script, so its own start-up is never counted, or SDL's offscreen driver
# when Xvfb is not installed. Sound goes to OpenAL Soft's null device, as on a quiet machine.
set -euo pipefail

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game_dll="$repo/src/Thistlewick.Desktop/bin/Release/net10.0/Thistlewick.dll"
empty_dll="$repo/bench/EmptyWindow/bin/Release/net10.0/EmptyWindow.dll"
work=$(mktemp -d "${TMPDIR:-/tmp}/thistlewick-measure.XXXXXX")
screen_pid=""

cleanup() {
    if [ -n "$screen_pid" ]; then
        kill "$screen_pid" 2>/dev/null || true
        wait "$screen_pid" 2>/dev/null || true
    fi
    rm -rf "$work"
}
trap cleanup EXIT

build_release() {
    echo "Building the game and the empty window (Release)..." >&2
    dotnet build "$repo/src/Thistlewick.Desktop" -c Release -v quiet -nologo -clp:NoSummary >&2
    dotnet build "$repo/bench/EmptyWindow" -c Release -v quiet -nologo -clp:NoSummary >&2
}

# The Linux package as a player unpacks it (scripts/package.sh, compiled ahead of time) and the
# empty window compiled the same way: the floor a native game is held against.
native_game=""
native_empty=""
build_native() {
    echo "Packaging the game for Linux and compiling the empty window ahead of time..." >&2
    "$repo/scripts/package.sh" --out "$work/package" linux-x64 >&2
    tar -C "$work/package" -xzf "$work"/package/thistlewick-*-linux-x64.tar.gz
    native_game=$(find "$work/package" -path '*/game/Thistlewick' -type f -print -quit)
    dotnet publish "$repo/bench/EmptyWindow" -c Release -r linux-x64 -p:PublishAot=true -nologo -v quiet \
        --artifacts-path "$work/empty-build" -o "$work/empty-native" >&2
    native_empty="$work/empty-native/EmptyWindow"
    [ -x "$native_game" ] && [ -x "$native_empty" ] || { echo "The native builds are missing." >&2; exit 1; }
}

# Sets game and empty to the two programs a measurement compares: with "native", the Linux package
# and the empty window both compiled ahead of time; otherwise the Release builds run by dotnet.
pick_builds() {
    if [ "${1:-}" = native ]; then
        build_native
        game=("$native_game")
        empty=("$native_empty")
    else
        build_release
        game=(dotnet "$game_dll")
        empty=(dotnet "$empty_dll")
    fi
}

start_screen() {
    export ALSOFT_DRIVERS=null
    unset ALSOFT_CONF
    if command -v Xvfb >/dev/null 2>&1; then
        unset SDL_VIDEODRIVER
        Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
        screen_pid=$!
        for _ in $(seq 100); do
            [ -s "$work/display" ] && break
            sleep 0.05
        done
        [ -s "$work/display" ] || { echo "Xvfb did not start." >&2; exit 1; }
        export DISPLAY=":$(head -n1 "$work/display")"
        echo "Screen: Xvfb on $DISPLAY" >&2
    else
        unset DISPLAY
        export SDL_VIDEODRIVER=offscreen
        echo "Screen: SDL offscreen driver (no Xvfb installed)" >&2
    fi
}

need() {
    command -v "$1" >/dev/null 2>&1 || { echo "$1 is needed: sudo apt-get install -y $2" >&2; exit 1; }
}
