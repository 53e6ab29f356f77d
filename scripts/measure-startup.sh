#!/usr/bin/env bash
# Start-up time: process start to the first drawn title frame (--frames 1), next to an empty
# MonoGame window's first frame on the same screen, in one hyperfine session. Prints both
# means and the ratio (the game aims at no more than 1.3x the empty window).
#   scripts/measure-startup.sh [RUNS]
source "$(dirname "$0")/measure-common.sh"
need hyperfine hyperfine
runs=${1:-10}

build_release
start_screen
data="$work/data"
# The first launch creates the save; time the usual launch, which opens an existing one.
dotnet "$game_dll" --data-dir "$data" --windowed --frames 1 >/dev/null 2>&1

hyperfine -N --warmup 2 --runs "$runs" --export-csv "$work/startup.csv" \
    -n "empty MonoGame window" "dotnet $empty_dll" \
    -n "Thistlewick title" "dotnet $game_dll --data-dir $data --windowed --frames 1"

awk -F, 'NR == 2 { empty = $2 } NR == 3 { game = $2 }
    END { printf "empty window %.3f s, title %.3f s: %.2fx the empty window (target at most 1.3x)\n", empty, game, game / empty }' \
    "$work/startup.csv"
