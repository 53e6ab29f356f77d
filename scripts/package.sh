#!/usr/bin/env bash
# Makes the downloadable builds, each with
# the Noto Sans CJK font, the licence notices of everything it carries, a README.txt and the icon.
# The Linux build is one native executable (compiled ahead of time with PublishAot: clang is
# needed), trimmed, and any trim or ahead-of-time warning stops it; Windows and macOS cannot be
# compiled natively from Linux, so theirs are self-contained, trimmed the same way and
# ReadyToRun-compiled.
#
#   scripts/package.sh [--out DIR] [RID ...]
#
# RIDs: linux-x64 (a .tar.gz with a launcher and a desktop entry), win-x64 (a .zip with
# Thistlewick.exe beside a game folder), osx-arm64 and osx-x64 (a .zip
# holding Thistlewick.app). Without RIDs it makes all four. Each archive is named
# thistlewick-VERSION-RID, the version being the one in Directory.Build.props.
# The archives land in out/packages unless --out says otherwise.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out="$root/out/packages"
rids=()
while [ $# -gt 0 ]; do
    case "$1" in
        --out) out=$(mkdir -p "$2" && cd "$2" && pwd); shift 2 ;;
        linux-x64 | win-x64 | osx-arm64 | osx-x64) rids+=("$1"); shift ;;
        *) echo "error: unknown argument '$1' (expected --out DIR or linux-x64, win-x64, osx-arm64, osx-x64)" >&2; exit 2 ;;
    esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64 osx-x64)

font=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
if [ ! -f "$font" ]; then
    echo "error: the packages carry Noto Sans CJK from this machine; install it with: apt-get install fonts-noto-cjk" >&2
    exit 1
fi
for rid in "${rids[@]}"; do
    if [ "$rid" = linux-x64 ] && ! command -v clang >/dev/null 2>&1; then
        echo "error: the linux-x64 package is compiled natively, which needs clang; install it with: apt-get install clang zlib1g-dev" >&2
        exit 1
    fi
    if [ "$rid" != linux-x64 ] && ! command -v zip >/dev/null 2>&1; then
        echo "error: the $rid package is a .zip; install zip with: apt-get install zip" >&2
        exit 1
    fi
done

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"
commit=$(git -C "$root" rev-parse --short HEAD 2>/dev/null || echo unknown)
version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' "$root/Directory.Build.props" | head -n 1)
if ! [[ "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]]; then
    echo "error: Directory.Build.props holds no <Version> of three numbers (found '$version')" >&2
    exit 1
fi

# The build helper and every publish keep their intermediate files in the work folder, so a
# package run never disturbs the repository's own bin/ and obj/ (or a game started from them).
echo "Building the packaging helper" >&2
dotnet build "$root/tools/Thistlewick.Packaging" -c Release -nologo -v quiet --artifacts-path "$work/tool" >&2
helper() { dotnet "$work/tool/bin/Thistlewick.Packaging/release/Thistlewick.Packaging.dll" "$@"; }
helper icons "$work/icons"

# The font cut down to the three faces the game uses and every character it can show (the
# helper lists them from the game's own code and content), made once for all the packages.
subset_font() {
    local python
    for python in python3 /usr/bin/python3; do
        if "$python" -c "import fontTools" 2>/dev/null; then
            helper shown-characters "$work/shown-characters.txt"
            mkdir -p "$work/font"
            "$python" "$root/packaging/font/subset.py" "$font" "$work/shown-characters.txt" "$work/font/${font##*/}"
            return 0
        fi
    done
    echo "error: the packages carry a subset of the font, made with fontTools; install it with: apt-get install python3-fonttools" >&2
    exit 1
}

# The font and its notice: copyright and licence names from the whole font's own name table,
# and the full SIL Open Font License text.
write_font() {
    mkdir -p "$1"
    [ -f "$work/font/${font##*/}" ] || subset_font
    cp "$work/font/${font##*/}" "$1/"
    helper font-notice "$font" "$root/packaging/licences/OFL-1.1.txt" "$1/LICENSE-NotoSansCJK.txt"
}

# Linux: native code. Elsewhere: ReadyToRun. Both are trimmed to what the game reaches, from
# the same trim-safe code (the host's project file keeps the game from making code at run time
# in either).
compile_options() { # RID
    if [ "$1" = linux-x64 ]; then
        echo "-p:PublishAot=true -p:PublishReadyToRun=false"
    else
        echo "-p:PublishTrimmed=true -p:PublishReadyToRun=true"
    fi
}

publish() { # RID GAME_FOLDER LICENCE_FOLDER [extra publish properties]
    local rid=$1 folder=$2 licences=$3
    shift 3
    # shellcheck disable=SC2046 # the options are words on purpose
    dotnet publish "$root/src/Thistlewick.Desktop" -c Release -r "$rid" --self-contained true -nologo -v quiet \
        $(compile_options "$rid") -p:AppendRuntimeIdentifierToOutputPath=true -p:DebugType=none \
        --artifacts-path "$work/build-$rid" -o "$folder" "$@" >&2
    # The native build's separate debug symbols are for the developer, not the player.
    rm -f "$folder"/*.xml "$folder"/*.dbg "$folder"/*.pdb
    write_font "$folder/fonts"
    # A single-file build keeps its .deps.json inside the executable; the build folder has a copy.
    local deps="$folder/Thistlewick.deps.json"
    [ -f "$deps" ] || deps=$(find "$work/build-$rid/bin" -name Thistlewick.deps.json -print -quit)
    helper notices "$deps" "${NUGET_PACKAGES:-$HOME/.nuget/packages}" "$root/packaging/licences" "$licences"
    cp "$folder/fonts/LICENSE-NotoSansCJK.txt" "$licences/NotoSansCJK.txt"
}

readme() { # RID FILE
    sed -e "s/@VERSION@/$version/" -e "s/@COMMIT@/$commit/" "$root/packaging/README-$1.txt" > "$2"
    cat "$root/packaging/README-all.txt" >> "$2"
}

for rid in "${rids[@]}"; do
    start=$(date +%s)
    name="thistlewick-$version-$rid"
    stage="$work/stage/$name"
    mkdir -p "$stage"
    echo "Packaging $name" >&2
    case "$rid" in
        linux-x64)
            publish "$rid" "$stage/game" "$stage/licences"
            install -m 755 "$root/packaging/linux/thistlewick" "$stage/thistlewick"
            install -m 755 "$root/packaging/linux/install-desktop-entry.sh" "$stage/install-desktop-entry.sh"
            cp "$root/packaging/linux/thistlewick.desktop" "$stage/"
            for size in 16 32 48 64 128 256 512; do
                install -D -m 644 "$work/icons/icon-$size.png" "$stage/icons/hicolor/${size}x${size}/apps/thistlewick.png"
            done
            readme linux "$stage/README.txt"
            archive="$out/$name.tar.gz"
            tar -C "$work/stage" -czf "$archive" "$name"
            ;;
        win-x64)
            # One Thistlewick.exe to find at the top, the rest in game\ (a single-file build
            # does not start under wine, and OpenAL Soft, under the LGPL, must stay replaceable).
            publish "$rid" "$stage/game" "$stage/licences" "-p:WindowsPackageIcon=$work/icons/thistlewick.ico"
            helper apphost "$stage/game/Thistlewick.exe" 'game\Thistlewick.dll' "$stage/Thistlewick.exe"
            readme windows "$stage/README.txt"
            archive="$out/$name.zip"
            (cd "$work/stage" && rm -f "$archive" && zip -q -r -9 "$archive" "$name")
            ;;
        osx-*)
            app="$stage/Thistlewick.app/Contents"
            publish "$rid" "$app/MacOS" "$stage/licences"
            install -D -m 644 "$work/icons/thistlewick.icns" "$app/Resources/thistlewick.icns"
            sed -e "s/@VERSION@/$version/" "$root/packaging/macos/Info.plist" > "$app/Info.plist"
            readme macos "$stage/README.txt"
            archive="$out/$name.zip"
            (cd "$work/stage" && rm -f "$archive" && zip -q -r -y -9 "$archive" "$name")
            ;;
    esac
    echo "$archive $(du -h "$archive" | cut -f1) in $(($(date +%s) - start)) s" >&2
done
