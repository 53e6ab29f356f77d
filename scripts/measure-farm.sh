#!/usr/bin/env bash
# Draw batches per frame on the farm and the run's peak memory: one scripted run that taps the
# title's start button, stays on the farm until QUIT game seconds, with --stats, under
# /usr/bin/time -v. The last per-second stats line is all farm (the farm is up a few seconds
# after the tap). Targets: peak memory (max RSS) under 200 MB. The batch figure is the host's
# own count (sprite batches begun per frame); a batch that switches texture mid-way (atlas,
# glyph pages, plain white) issues more than one draw on the GPU, so it is a floor.
#   scripts/measure-farm.sh [QUIT_SECONDS]
source "$(dirname "$0")/measure-common.sh"
[ -x /usr/bin/time ] || { echo "/usr/bin/time is needed: sudo apt-get install -y time" >&2; exit 1; }
quit=${1:-30}
start_x=640 start_y=470 tap_at=2.5  # once the arrival fade no longer covers the title

build_release
start_screen
cat >"$work/farm.script" <<SCRIPT
at $tap_at touch down $start_x $start_y
at $(awk "BEGIN { print $tap_at + 0.1 }") touch up $start_x $start_y
at $quit screenshot $work/farm.png
at $quit quit
SCRIPT

status=0
/usr/bin/time -v -o "$work/time.txt" dotnet "$game_dll" --data-dir "$work/data" --windowed --stats \
    --script "$work/farm.script" >"$work/out.txt" 2>&1 || status=$?
grep -E "^(info: )?stats:" "$work/out.txt" || true
[ "$status" -eq 0 ] || { echo "The run failed (exit $status):" >&2; cat "$work/out.txt" >&2; exit "$status"; }

if [ -n "${KEEP_SCREENSHOT:-}" ]; then
    cp "$work/farm.png" "$KEEP_SCREENSHOT" && echo "farm screenshot kept at $KEEP_SCREENSHOT"
fi
batches=$(grep -E "fps, [0-9.]+ batches per frame" "$work/out.txt" | tail -n1 | grep -Eo "[0-9.]+ batches" | cut -d' ' -f1)
rss_kb=$(awk -F': ' '/Maximum resident set size/ { print $2 }' "$work/time.txt")
echo "farm: ${batches:-?} batches per frame (last full second of the run)"
awk -v kb="$rss_kb" 'BEGIN { printf "peak memory: %.1f MB max RSS (target under 200 MB)\n", kb / 1024 }'

# The floor under that figure: the .NET runtime and MonoGame with a bare window.
/usr/bin/time -v -o "$work/empty-time.txt" dotnet "$empty_dll" >/dev/null 2>&1
awk -F': ' '/Maximum resident set size/ { printf "empty MonoGame window for comparison: %.1f MB max RSS\n", $2 / 1024 }' "$work/empty-time.txt"
