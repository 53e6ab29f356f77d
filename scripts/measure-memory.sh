#!/usr/bin/env bash
# What the farm's memory is made of: the same scripted farm run as measure-farm.sh, with the
# process's memory map read while it stands on the farm (at SAMPLE_AT game seconds) and summed
# by what each mapping holds: the GL driver (Mesa, LLVM), the .NET runtime and libraries, the
# font files, the anonymous memory (managed heap, native heaps, GL buffers and textures made
# in system memory by the software driver), and the rest. The game's own --stats summary adds
# the managed heap as the runtime counts it.
# With --native, the Linux package's executable and the empty window, both compiled ahead of time.
#   scripts/measure-memory.sh [--native] [SAMPLE_AT [QUIT_SECONDS]]
source "$(dirname "$0")/measure-common.sh"
need sqlite3 sqlite3
native=""
[ "${1:-}" = --native ] && { native=yes; shift; }
sample_at=${1:-20}
quit=${2:-$((sample_at + 20))}
start_x=640 start_y=470 tap_at=2.5  # once the arrival fade no longer covers the title

pick_builds "${native:+native}"
start_screen
cat >"$work/farm.script" <<SCRIPT
at $tap_at touch down $start_x $start_y
at $(awk "BEGIN { print $tap_at + 0.1 }") touch up $start_x $start_y
at $quit quit
SCRIPT
mkdir -p "$work/data"
sqlite3 "$work/data/save.db" "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL);
    INSERT INTO entries VALUES ('First', 'int', 1);"

THISTLEWICK_PROGRESS_FILE="$work/progress" "${game[@]}" --data-dir "$work/data" --windowed --stats \
    --script "$work/farm.script" >"$work/out.txt" 2>&1 &
pid=$!
# Scripted runs take one step per frame, so game seconds run at the frame rate (hundreds of
# frames a second on a fast machine): the game's progress file tells the steps run, a few times
# a second, so the sample is taken as the farm's time comes.
for _ in $(seq 6000); do
    steps=$(cut -d' ' -f2 "$work/progress" 2>/dev/null || true)
    [ "${steps:-0}" -ge $((sample_at * 50)) ] && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.02
done
cp "/proc/$pid/smaps" "$work/smaps" 2>/dev/null || { echo "The game ended before it could be sampled:" >&2; cat "$work/out.txt" >&2; exit 1; }
wait "$pid"
grep -E "^(info: )?(stats|memory):" "$work/out.txt" | tail -n 2

# Sums a memory map's resident sizes by what the mappings hold.
by_kind() {
    awk '
        /^[0-9a-f]+-[0-9a-f]+ / { path = (NF >= 6) ? $6 : "[anon]"; next }
        /^Rss:/ {
            kind = "other files"
            if (path ~ /libLLVM|gallium|dri|libGLX_mesa|libEGL_mesa|libglapi|swrast|libgbm|libdrm/) kind = "GL driver (Mesa, LLVM)"
            else if (path ~ /dotnet|\.dll$|libcoreclr|libclrjit|System\.|Microsoft\.|\/Thistlewick$|\/EmptyWindow$/) kind = ".NET runtime and assemblies (or the native executable)"
            else if (path ~ /\.(ttc|ttf|otf)$/) kind = "font files (mapped)"
            else if (path ~ /SDL|openal|libX|libxcb|libGL/) kind = "SDL, OpenAL, X libraries"
            else if (path == "[anon]" || path == "[heap]" || path ~ /^\[anon|memfd:doublemapper/) kind = "anonymous (managed and native heaps, driver buffers)"
            else if (path ~ /^\[/) kind = "stacks and kernel"
            rss[kind] += $2
            total += $2
        }
        END {
            for (k in rss) printf "%8.1f MB  %s\n", rss[k] / 1024, k | "sort -rn"
            close("sort -rn")
            printf "%8.1f MB  total RSS at the sample\n", total / 1024
        }' "$1"
}

echo "the farm at $sample_at s:"
by_kind "$work/smaps"

# The floor: the .NET runtime and MonoGame with a bare window, read the same way.
"${empty[@]}" 4 >/dev/null 2>&1 &
pid=$!
sleep 3
cp "/proc/$pid/smaps" "$work/empty-smaps"
wait "$pid"
echo "the empty MonoGame window after 3 s:"
by_kind "$work/empty-smaps"

echo "the farm's largest mappings:"
awk '/^[0-9a-f]+-[0-9a-f]+ / { path = (NF >= 6) ? $6 : "[anon]"; next } /^Rss:/ { rss[path] += $2 }
    END { for (p in rss) printf "%8.1f MB  %s\n", rss[p] / 1024, p }' "$work/smaps" | sort -rn | head -n 12
