#!/usr/bin/env bash
# Runs the unit tests and every scenario.
set -euo pipefail
cd "$(dirname "$0")"
source tools/need.sh
need_dotnet
need libgl1 libegl1 libgl1-mesa-dri

dotnet build Vexmoor.slnx -c Release --nologo -v quiet
dotnet test tests/Vexmoor.Tests/Vexmoor.Tests.csproj -c Release --no-build --nologo -v quiet

shopt -s nullglob
scenarios=(tests/scenarios/*.play)
if [ ${#scenarios[@]} -gt 0 ]; then
    ./vex play "${scenarios[@]}"
fi
