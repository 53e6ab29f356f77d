#!/usr/bin/env bash
# The host's work for one frame of "Main" through the real MonoGame draw sink into a 1280x720
# window, drawn into directly as the game's usual window is (bench/Thistlewick.HostBenchmarks): on the farm, with the bag, the workshop
# or the log open, and on dungeon floor one. Each screen runs alone in its own process (one
# MonoGame game per process), on the shared virtual screen; prints each one's line of the
# BenchmarkDotNet table (median and allocated bytes) and its batches and GPU draw calls.
#   scripts/measure-frame.sh [SCREEN...]   (Farm Bag Workshop Log DungeonFloor)
source "$(dirname "$0")/measure-common.sh"
screens=("$@")
[ ${#screens[@]} -gt 0 ] || screens=(Farm Bag Workshop Log DungeonFloor)

echo "Building the host benchmarks (Release)..." >&2
dotnet build "$repo/bench/Thistlewick.HostBenchmarks" -c Release -v quiet -nologo -clp:NoSummary >&2
start_screen
cd "$work"
for screen in "${screens[@]}"; do
    dotnet run -c Release --no-build --project "$repo/bench/Thistlewick.HostBenchmarks" -- \
        --filter "*.${screen}Frame*" --artifacts "$work/artifacts" >"$work/$screen.txt" 2>&1 ||
        { echo "The $screen frame did not run:" >&2; tail -n 20 "$work/$screen.txt" >&2; exit 1; }
    counts=$(grep -E "^// $screen: " "$work/$screen.txt" | tail -n1 | sed "s|^// $screen: ||")
    row=$(grep -E "^\| Frame " "$work/$screen.txt" | tail -n1)
    echo "$screen: $row ($counts)"
done
