#!/usr/bin/env bash
# Runs the unit tests and every scenario.
set -euo pipefail
cd "$(dirname "$0")"
source tools/need.sh
need_dotnet
need libgl1 libegl1 libgl1-mesa-dri

dotnet build Vexmoor.slnx -c Release --nologo -v quiet
# The game keeps its state in static classes, as a program that runs one game does; so each area's tests run in a
# process of their own, and what one area leaves behind cannot reach another.
areas=(Stage Desktop Content Tools Game.Engine Game.UI Game.Data Game.Levels Game.Home Game.Meta Game.Platform)
rest=""
summary=$(mktemp)
trap 'rm -f "$summary"' EXIT
for area in "${areas[@]}"; do
    echo "Testing $area..."
    dotnet test tests/Vexmoor.Tests/Vexmoor.Tests.csproj -c Release --no-build --nologo -v quiet \
        --filter "FullyQualifiedName~Vexmoor.Tests.$area." | tee -a "$summary"
    rest+="${rest:+&}FullyQualifiedName!~Vexmoor.Tests.$area."
done
echo "Testing the rest..."
dotnet test tests/Vexmoor.Tests/Vexmoor.Tests.csproj -c Release --no-build --nologo -v quiet --filter "$rest" \
    | tee -a "$summary"

# The runner's own counts, added up, in the plain form that any reader of the output understands.
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/\1 \2 \3/p' "$summary" |
    awk '{ f += $1; p += $2; s += $3 } END { printf "tests: %d passed, %d failed, %d skipped\n", p, f, s }'

shopt -s nullglob
scenarios=(tests/scenarios/*.play)
if [ ${#scenarios[@]} -gt 0 ]; then
    # Under a Turkish locale, whose dotted i and decimal comma catch any text handled by the machine's culture.
    LANG=tr_TR.UTF-8 ./vex play "${scenarios[@]}"
    # Every popup of the meta game once more, in Chinese.
    ./vex play tests/scenarios/meta-popups.play --language chinese
fi

# Every screen and popup drawn, so that the pictures keep up with the game.
./vex shots --out artifacts/shots

# Every level that has a source is played through the real game and proved.
./vex levels check
