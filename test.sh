#!/usr/bin/env bash
# Runs every test: the headless game tests and the end-to-end runs of the real executable.
# The last line is the totals, "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
source scripts/dotnet-env.sh
scripts/system-deps.sh || exit 1

log=$(mktemp)
dotnet test Thistlewick.sln -nologo 2>&1 | tee "$log"
status=${PIPESTATUS[0]}

passed=$(grep -Eo 'Passed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
failed=$(grep -Eo 'Failed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
rm -f "$log"
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
    # The build or a test host broke before any test could report.
    failed=1
fi
echo "$passed passed, $failed failed"
[ "$status" -eq 0 ]
