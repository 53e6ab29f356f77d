#!/bin/sh
# Adds Thistlewick to the desktop's application menu for this user, pointing at this folder.
# Run it again after moving the folder; remove the entry with --remove.
set -eu
here=$(dirname "$(readlink -f "$0")")
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/thistlewick.desktop"
if [ "${1:-}" = "--remove" ]; then
    rm -f "$entry"
    find "$data/icons/hicolor" -path '*/apps/thistlewick.png' -delete 2>/dev/null || true
    echo "Removed Thistlewick from the application menu."
    exit 0
fi
for icon in "$here"/icons/hicolor/*/apps/thistlewick.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$data/icons/hicolor/$size/apps"
    cp "$icon" "$data/icons/hicolor/$size/apps/thistlewick.png"
done
mkdir -p "$data/applications"
# The launcher's path is quoted for the desktop entry's Exec key (spaces in the folder name).
sed -e "s|^Exec=.*|Exec=\"$here/thistlewick\"|" "$here/thistlewick.desktop" > "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" 2>/dev/null || true
echo "Added Thistlewick to the application menu ($entry)."
