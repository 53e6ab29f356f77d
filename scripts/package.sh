#!/usr/bin/env bash
# Makes the downloadable builds: self-contained, compiled ahead of time (ReadyToRun), each with
# the Noto Sans CJK font, the licence notices of everything it carries, a README.txt and the icon.
#
#   scripts/package.sh [--out DIR] [RID ...]
#
# RIDs: linux-x64 (a .tar.gz with a launcher and a desktop entry), win-x64 (a .zip),
# osx-arm64 and osx-x64 (a .zip holding Thistlewick.app). Without RIDs it makes all four.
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
font_copyright=/usr/share/doc/fonts-noto-cjk/copyright
if [ ! -f "$font" ] || [ ! -f "$font_copyright" ]; then
    echo "error: the packages carry Noto Sans CJK from this machine; install it with: apt-get install fonts-noto-cjk" >&2
    exit 1
fi
for rid in "${rids[@]}"; do
    if [ "$rid" != linux-x64 ] && ! command -v zip >/dev/null 2>&1; then
        echo "error: the $rid package is a .zip; install zip with: apt-get install zip" >&2
        exit 1
    fi
done

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"
commit=$(git -C "$root" rev-parse --short HEAD 2>/dev/null || echo unknown)

# The build helper and every publish keep their intermediate files in the work folder, so a
# package run never disturbs the repository's own bin/ and obj/ (or a game started from them).
echo "Building the packaging helper" >&2
dotnet build "$root/tools/Thistlewick.Packaging" -c Release -nologo -v quiet --artifacts-path "$work/tool" >&2
helper() { dotnet "$work/tool/bin/Thistlewick.Packaging/release/Thistlewick.Packaging.dll" "$@"; }
helper icons "$work/icons"

# The font and its licence: only the SIL Open Font License part of Debian's copyright file.
write_font() {
    mkdir -p "$1"
    cp "$font" "$1/"
    {
        echo "Noto Sans CJK Regular (NotoSansCJK-Regular.ttc), from Debian's fonts-noto-cjk."
        echo "Copyright 2010-2012 Google Corporation, under the SIL Open Font License 1.1:"
        echo
        awk '/^License: SIL-1.1$/ && seen++ {on = 1; next} on && /^License:/ {exit} on {sub(/^ /, ""); if ($0 == ".") $0 = ""; print}' "$font_copyright"
    } > "$1/LICENSE-NotoSansCJK.txt"
}

publish() { # RID GAME_FOLDER LICENCE_FOLDER [extra publish properties]
    local rid=$1 folder=$2 licences=$3
    shift 3
    dotnet publish "$root/src/Thistlewick.Desktop" -c Release -r "$rid" --self-contained true -nologo -v quiet \
        -p:PublishReadyToRun=true -p:AppendRuntimeIdentifierToOutputPath=true -p:DebugType=none \
        --artifacts-path "$work/build-$rid" -o "$folder" "$@" >&2
    rm -f "$folder"/*.xml
    write_font "$folder/fonts"
    helper notices "$folder/Thistlewick.deps.json" "${NUGET_PACKAGES:-$HOME/.nuget/packages}" "$root/packaging/licences" "$licences"
    cp "$folder/fonts/LICENSE-NotoSansCJK.txt" "$licences/NotoSansCJK.txt"
}

readme() { # RID FILE
    sed -e "s/@COMMIT@/$commit/" "$root/packaging/README-$1.txt" > "$2"
    cat "$root/packaging/README-all.txt" >> "$2"
}

for rid in "${rids[@]}"; do
    start=$(date +%s)
    name="thistlewick-$rid"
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
            publish "$rid" "$stage" "$stage/licences" "-p:WindowsPackageIcon=$work/icons/thistlewick.ico"
            readme windows "$stage/README.txt"
            archive="$out/$name.zip"
            (cd "$work/stage" && rm -f "$archive" && zip -q -r -9 "$archive" "$name")
            ;;
        osx-*)
            app="$stage/Thistlewick.app/Contents"
            publish "$rid" "$app/MacOS" "$stage/licences"
            install -D -m 644 "$work/icons/thistlewick.icns" "$app/Resources/thistlewick.icns"
            sed -e "s/@COMMIT@/$commit/" "$root/packaging/macos/Info.plist" > "$app/Info.plist"
            readme macos "$stage/README.txt"
            archive="$out/$name.zip"
            (cd "$work/stage" && rm -f "$archive" && zip -q -r -y -9 "$archive" "$name")
            ;;
    esac
    echo "$archive $(du -h "$archive" | cut -f1) in $(($(date +%s) - start)) s" >&2
done
