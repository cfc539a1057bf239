#!/usr/bin/env bash
# Runs the unit tests and every scenario.
set -euo pipefail
cd "$(dirname "$0")"
source tools/need.sh
need_dotnet
need libgl1 libegl1 libgl1-mesa-dri

dotnet build Vexmoor.slnx -c Release --nologo -v quiet
summary=$(mktemp)
trap 'rm -f "$summary"' EXIT
dotnet test tests/Vexmoor.Tests/Vexmoor.Tests.csproj -c Release --no-build --nologo -v quiet | tee "$summary"
# The runner's own summary, in the plain form that any reader of the output understands.
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/tests: \2 passed, \1 failed, \3 skipped/p' "$summary"

shopt -s nullglob
scenarios=(tests/scenarios/*.play)
if [ ${#scenarios[@]} -gt 0 ]; then
    ./vex play "${scenarios[@]}"
fi

# Every level that has a source is played through the real game and proved.
./vex levels check
