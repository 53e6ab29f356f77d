#!/usr/bin/env bash
# Frame times, not only averages: one scripted session (scripts/frame-session.txt) that walks the
# farm and opens the blacksmith, the tent, the kitchen, the item bag, the log and the settings,
# each for the first time in the run, with --stats. Prints the host's median (p50), 99th
# percentile and longest frame after the title (the frame that builds the farm behind the
# loading picture is left out; targets: p99 at most 2x p50, no frame over 50 ms) and the
# run's peak memory. Scripted runs take one step per drawn frame, so a slow frame is the host's.
#   scripts/measure-frames.sh [--native]   (--native: the Linux package, compiled ahead of time)
source "$(dirname "$0")/measure-common.sh"
[ -x /usr/bin/time ] || { echo "/usr/bin/time is needed: sudo apt-get install -y time" >&2; exit 1; }
need sqlite3 sqlite3
pick_builds "$([ "${1:-}" = --native ] && echo native)"
start_screen

mkdir -p "$work/data"
sqlite3 "$work/data/save.db" "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL);
    INSERT INTO entries VALUES ('First', 'int', 1);"
status=0
/usr/bin/time -v -o "$work/time.txt" "${game[@]}" --data-dir "$work/data" --windowed --stats \
    --script "$repo/scripts/frame-session.txt" >"$work/out.txt" 2>&1 || status=$?
[ "$status" -eq 0 ] || { echo "The run failed (exit $status):" >&2; cat "$work/out.txt" >&2; exit "$status"; }
grep -E "frame times" "$work/out.txt" | sed 's/^info: //'
awk -F': ' '/Maximum resident set size/ { printf "peak memory: %.1f MB max RSS\n", $2 / 1024 }' "$work/time.txt"
