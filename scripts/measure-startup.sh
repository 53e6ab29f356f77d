#!/usr/bin/env bash
# Start-up time: process start to the first drawn title frame (--frames 1), next to an empty
# MonoGame window's first frame on the same screen. The two programs run in pairs, one after
# the other, so a busy machine slows both alike; the medians of wall time and of CPU time
# (user + system) are printed with their ratios (the game aims at no more than 1.3x the empty
# window's wall time). Needs only bash, awk and GNU time (/usr/bin/time, package "time").
# With --native, the Linux package's executable as unpacked from scripts/package.sh (compiled
# ahead of time) against the empty window compiled the same way; otherwise the Release build
# against the empty window, both on the .NET runtime. --both measures the two comparisons one
# after the other in the same run and prints their lines together.
#   scripts/measure-startup.sh [--native | --both] [PAIRS]
source "$(dirname "$0")/measure-common.sh"
[ -x /usr/bin/time ] || { echo "/usr/bin/time is needed: sudo apt-get install -y time" >&2; exit 1; }
kinds=(jit)
case "${1:-}" in
    --native) kinds=(native); shift ;;
    --both) kinds=(native jit); shift ;;
esac
pairs=${1:-10}
start_screen

# One run: wall seconds and CPU seconds on one line.
timed() {
    local start end
    start=$(date +%s%N)
    /usr/bin/time -f "%U %S" -o "$work/cpu.txt" "$@" >/dev/null 2>&1
    end=$(date +%s%N)
    awk -v ns=$((end - start)) '{ printf "%.4f %.4f\n", ns / 1e9, $1 + $2 }' "$work/cpu.txt"
}

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

# PAIRS alternating runs of the empty window and the game's first title frame; appends one
# summary line to $work/summary.txt.
measure_pairs() { # KIND (native or jit)
    local kind=$1 data="$work/data-$1" times="$work/times-$1"
    mkdir -p "$times"
    # The first launch creates the save; time the usual launch, which opens an existing one.
    "${game[@]}" --data-dir "$data" --windowed --frames 1 >/dev/null 2>&1
    for _ in 1 2; do  # warm the file cache
        timed "${empty[@]}" >/dev/null
        timed "${game[@]}" --data-dir "$data" --windowed --frames 1 >/dev/null
    done
    for i in $(seq "$pairs"); do
        timed "${empty[@]}" >>"$times/empty.txt"
        timed "${game[@]}" --data-dir "$data" --windowed --frames 1 >>"$times/game.txt"
        echo "$kind pair $i: empty $(tail -n1 "$times/empty.txt"), title $(tail -n1 "$times/game.txt") (wall s, CPU s)" >&2
    done
    local empty_wall game_wall empty_cpu game_cpu
    empty_wall=$(cut -d' ' -f1 "$times/empty.txt" | median)
    game_wall=$(cut -d' ' -f1 "$times/game.txt" | median)
    empty_cpu=$(cut -d' ' -f2 "$times/empty.txt" | median)
    game_cpu=$(cut -d' ' -f2 "$times/game.txt" | median)
    awk -v kind="$kind" -v ew="$empty_wall" -v gw="$game_wall" -v ec="$empty_cpu" -v gc="$game_cpu" -v n="$pairs" 'BEGIN {
        label = kind == "native" ? "native (the Linux package against the empty window, both compiled ahead of time)" : "JIT (the Release build against the empty window, both on the .NET runtime)"
        printf "%s: medians of %d pairs: empty window %.3f s, title %.3f s: %.2fx the empty window (target at most 1.3x); CPU %.3f s vs %.3f s: %.2fx\n", label, n, ew, gw, gw / ew, ec, gc, gc / ec }' >>"$work/summary.txt"
}

for kind in "${kinds[@]}"; do
    if [ "$kind" = native ]; then pick_builds native; else pick_builds; fi
    measure_pairs "$kind"
done
cat "$work/summary.txt"
