#!/usr/bin/env bash
# Installs what the window test lacks, checks the format, builds, and runs every test (under a virtual display when
# there is no real one). Ends with one line: "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool imagemagick libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxcursor1 libxi6 libxinerama1 libxrandr2 libxext6 libxrender1)
missing=()
for p in "${packages[@]}"; do
    dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
    if [ "$(id -u)" -eq 0 ]; then
        echo "Installing: ${missing[*]}"
        apt-get update -qq >/dev/null
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
    else
        echo "Not root: the window test will be skipped without: ${missing[*]}"
    fi
fi

# Sound is optional: the window runs silently without it. Its package changed name in newer Debian releases.
if [ "$(id -u)" -eq 0 ] && ! dpkg -s libasound2 >/dev/null 2>&1 && ! dpkg -s libasound2t64 >/dev/null 2>&1; then
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends libasound2 >/dev/null 2>&1 \
        || DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends libasound2t64 >/dev/null 2>&1 || true
fi

dotnet format Tallory.slnx --verify-no-changes
dotnet build Tallory.slnx -c Release -nologo -clp:ErrorsOnly

# The published folder, which a window test runs from elsewhere as a user would.
rid=$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')
dotnet publish desktop -c Release -r "$rid" --self-contained -o artifacts/publish -nologo -clp:ErrorsOnly >/dev/null
export TALLORY_PUBLISHED="$PWD/artifacts/publish/Tallory"

log=$(mktemp)
runner=()
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null; then
    runner=(xvfb-run -a -s "-screen 0 1080x1920x24")
fi
# Projects without tests yet answer exit code 8 ("zero tests ran"); that is not a failure. The test projects run one
# after another (each runs its own tests in parallel): the window tests draw through software OpenGL, which another
# project's full load on every core could starve.
status=0
"${runner[@]}" dotnet test Tallory.slnx -c Release --no-build --max-parallel-test-modules 1 -- --ignore-exit-code 8 2>&1 | tee "$log" || status=$?

passed=$(grep -E '^\s*succeeded: [0-9]+' "$log" | tail -1 | grep -oE '[0-9]+' || echo 0)
failed=$(grep -E '^\s*failed: [0-9]+' "$log" | tail -1 | grep -oE '[0-9]+' || echo 0)
skipped=$(grep -E '^\s*skipped: [0-9]+' "$log" | tail -1 | grep -oE '[0-9]+' || echo 0)
rm -f "$log"
echo "${passed} passed, ${failed} failed, ${skipped} skipped"
[ "$status" -eq 0 ] && [ "$failed" -eq 0 ]
