#!/bin/sh
# Adds Thistlewick to the desktop's application menu for this user, pointing at this folder.
# Run it again after moving the folder; remove the entry (and its icons) with --remove.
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
case "$here" in
    *'
'*)
        echo "error: the folder's name holds a line break, which a desktop entry cannot hold; move the folder and run this again." >&2
        exit 1
        ;;
esac

# The Exec key per the Desktop Entry Specification: the path in double quotes, with \ " ` $
# escaped by a backslash inside the quotes; then, as the key is a string, every backslash doubled;
# and a literal % written %% (a lone % starts a field code such as %f).
exec_value() {
    printf '%s' "$1" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g' -e 's/^/"/' -e 's/$/"/'
}

for icon in "$here"/icons/hicolor/*/apps/thistlewick.png; do
    [ -f "$icon" ] || continue
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$data/icons/hicolor/$size/apps"
    cp "$icon" "$data/icons/hicolor/$size/apps/thistlewick.png"
done
mkdir -p "$data/applications"
# awk takes the value from the environment as it is (sed would read & and | in it).
THISTLEWICK_EXEC=$(exec_value "$here/thistlewick") awk '/^Exec=/ { print "Exec=" ENVIRON["THISTLEWICK_EXEC"]; next } { print }' \
    "$here/thistlewick.desktop" > "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" 2>/dev/null || true
echo "Added Thistlewick to the application menu ($entry)."
