#!/usr/bin/env bash
# Start-up time: process start to the first drawn title frame (--frames 1), next to an empty
# MonoGame window's first frame on the same screen. The two programs run in pairs, one after
# the other, so a busy machine slows both alike; the medians of wall time and of CPU time
# (user + system) are printed with their ratios (the game aims at no more than 1.3x the empty
# window's wall time). Needs only bash, awk and GNU time (/usr/bin/time, package "time").
# With --native, the Linux package's executable as unpacked from scripts/package.sh (compiled
# ahead of time) against the empty window compiled the same way; otherwise the Release build
# against the empty window, both on the .NET runtime.
#   scripts/measure-startup.sh [--native] [PAIRS]
source "$(dirname "$0")/measure-common.sh"
[ -x /usr/bin/time ] || { echo "/usr/bin/time is needed: sudo apt-get install -y time" >&2; exit 1; }
native=""
[ "${1:-}" = --native ] && { native=yes; shift; }
pairs=${1:-10}

pick_builds "${native:+native}"
start_screen
data="$work/data"
# The first launch creates the save; time the usual launch, which opens an existing one.
"${game[@]}" --data-dir "$data" --windowed --frames 1 >/dev/null 2>&1

# One run: wall seconds and CPU seconds on one line.
timed() {
    local start end
    start=$(date +%s%N)
    /usr/bin/time -f "%U %S" -o "$work/cpu.txt" "$@" >/dev/null 2>&1
    end=$(date +%s%N)
    awk -v ns=$((end - start)) '{ printf "%.4f %.4f\n", ns / 1e9, $1 + $2 }' "$work/cpu.txt"
}

for _ in 1 2; do  # warm the file cache
    timed "${empty[@]}" >/dev/null
    timed "${game[@]}" --data-dir "$data" --windowed --frames 1 >/dev/null
done
for i in $(seq "$pairs"); do
    timed "${empty[@]}" >>"$work/empty.txt"
    timed "${game[@]}" --data-dir "$data" --windowed --frames 1 >>"$work/game.txt"
    echo "pair $i: empty $(tail -n1 "$work/empty.txt"), title $(tail -n1 "$work/game.txt") (wall s, CPU s)" >&2
done

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
empty_wall=$(cut -d' ' -f1 "$work/empty.txt" | median)
game_wall=$(cut -d' ' -f1 "$work/game.txt" | median)
empty_cpu=$(cut -d' ' -f2 "$work/empty.txt" | median)
game_cpu=$(cut -d' ' -f2 "$work/game.txt" | median)
awk -v kind="${native:+native: }" -v ew="$empty_wall" -v gw="$game_wall" -v ec="$empty_cpu" -v gc="$game_cpu" -v n="$pairs" 'BEGIN {
    printf "%smedians of %d pairs: empty window %.3f s, title %.3f s: %.2fx the empty window (target at most 1.3x); CPU %.3f s vs %.3f s: %.2fx\n", kind, n, ew, gw, gw / ew, ec, gc, gc / ec }'
