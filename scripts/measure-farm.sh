#!/usr/bin/env bash
# Draw calls per frame on the farm and the run's peak memory: one scripted run that taps the
# title's start button, stays on the farm until QUIT game seconds, with --stats, under
# /usr/bin/time -v, as a returning player (a first start's prologue window would cover the
# farm). The last per-second stats line is all farm (the farm is up a few seconds after the
# tap). Targets: peak memory (max RSS) under 200 MB, at most 4 draw calls per frame.
# Batches are the host's own count (sprite batches begun per frame); draw calls are the GPU's
# (GraphicsDevice.Metrics), one more for every texture switch inside a batch.
# With --native, the Linux package's executable (compiled ahead of time) and the empty window
# compiled the same way, drawing for the same QUIT seconds (target: at most 1.5x its peak).
#   scripts/measure-farm.sh [--native] [QUIT_SECONDS]
source "$(dirname "$0")/measure-common.sh"
[ -x /usr/bin/time ] || { echo "/usr/bin/time is needed: sudo apt-get install -y time" >&2; exit 1; }
need sqlite3 sqlite3
native=""
[ "${1:-}" = --native ] && { native=yes; shift; }
quit=${1:-30}
start_x=640 start_y=470 tap_at=2.5  # once the arrival fade no longer covers the title

pick_builds "${native:+native}"
# The native empty window is told when to quit; the one run by dotnet is left as it was.
[ -n "$native" ] && empty+=("$quit")
start_screen
cat >"$work/farm.script" <<SCRIPT
at $tap_at touch down $start_x $start_y
at $(awk "BEGIN { print $tap_at + 0.1 }") touch up $start_x $start_y
at $quit screenshot $work/farm.png
at $quit quit
SCRIPT

mkdir -p "$work/data"
sqlite3 "$work/data/save.db" "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL);
    INSERT INTO entries VALUES ('First', 'int', 1);"

status=0
/usr/bin/time -v -o "$work/time.txt" "${game[@]}" --data-dir "$work/data" --windowed --stats \
    --script "$work/farm.script" >"$work/out.txt" 2>&1 || status=$?
grep -E "^(info: )?stats:" "$work/out.txt" || true
[ "$status" -eq 0 ] || { echo "The run failed (exit $status):" >&2; cat "$work/out.txt" >&2; exit "$status"; }

if [ -n "${KEEP_SCREENSHOT:-}" ]; then
    cp "$work/farm.png" "$KEEP_SCREENSHOT" && echo "farm screenshot kept at $KEEP_SCREENSHOT"
fi
batches=$(grep -E "fps, [0-9.]+ batches per frame" "$work/out.txt" | tail -n1 | grep -Eo "[0-9.]+ batches" | cut -d' ' -f1)
rss_kb=$(awk -F': ' '/Maximum resident set size/ { print $2 }' "$work/time.txt")
draws=$(grep -E "fps, [0-9.]+ batches per frame" "$work/out.txt" | tail -n1 | grep -Eo "[0-9.]+ draw calls" | cut -d' ' -f1)
echo "farm: ${draws:-?} draw calls in ${batches:-?} batches per frame (last full second of the run; target at most 4 draw calls)"
awk -v kb="$rss_kb" 'BEGIN { printf "peak memory: %.1f MB max RSS (target under 200 MB)\n", kb / 1024 }'

# The floor under that figure: the .NET runtime and MonoGame with a bare window.
/usr/bin/time -v -o "$work/empty-time.txt" "${empty[@]}" >/dev/null 2>&1
empty_kb=$(awk -F': ' '/Maximum resident set size/ { print $2 }' "$work/empty-time.txt")
awk -v kb="$empty_kb" -v game="$rss_kb" -v over="${native:+ over $quit s}" 'BEGIN {
    printf "empty MonoGame window for comparison%s: %.1f MB max RSS; the farm is %.2fx it\n", over, kb / 1024, game / kb }'
