#!/usr/bin/env bash
# Makes sure the system pieces the game and its tests need are here: the .NET SDK, the CJK fonts
# (one family covers Latin, kana, Han and Hangul), fontconfig to find them, Xvfb for a virtual
# screen, and clang for the natively compiled Linux package. As root it installs what is
# missing with apt; otherwise it prints the one command to run and carries on with what there
# is. A failed install is said in one line and the run goes on: what is present may be enough.
set -uo pipefail

# fc-list's whole output is read before it is searched: "fc-list | grep -q" lets grep stop at the
# first match, fc-list then dies of SIGPIPE and pipefail reports an installed font as missing.
has_cjk_font() {
    local fonts
    fonts=$(fc-list 2>/dev/null) || return 1
    [[ "$fonts" == *"Noto Sans CJK"* ]]
}

missing=()
command -v fc-match >/dev/null 2>&1 || missing+=(fontconfig)
has_cjk_font || missing+=(fonts-noto-cjk)
command -v Xvfb >/dev/null 2>&1 || missing+=(xvfb xauth)
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb)
# The packages carry a subset of the font, cut with fontTools.
python3 -c "import fontTools" 2>/dev/null || /usr/bin/python3 -c "import fontTools" 2>/dev/null || missing+=(python3-fonttools)
# The Linux package is compiled natively: clang links it, against zlib.
command -v clang >/dev/null 2>&1 || missing+=(clang)
[ -e /usr/include/zlib.h ] || missing+=(zlib1g-dev)
[ -e /usr/lib/x86_64-linux-gnu/libEGL_mesa.so.0 ] || [ -e /usr/lib/aarch64-linux-gnu/libEGL_mesa.so.0 ] || missing+=(libegl-mesa0 libgl1-mesa-dri)

if [ ${#missing[@]} -gt 0 ]; then
    # Remove duplicates while keeping order.
    mapfile -t missing < <(printf '%s\n' "${missing[@]}" | awk '!seen[$0]++')
    if [ "$(id -u)" = "0" ] && command -v apt-get >/dev/null 2>&1; then
        echo "Installing missing system packages: ${missing[*]}" >&2
        install() { DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null 2>&1; }
        if ! install && ! { apt-get update -qq >/dev/null 2>&1 && install; }; then
            echo "Could not install ${missing[*]} with apt-get; going on with what is installed." >&2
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
