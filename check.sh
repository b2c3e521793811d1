#!/usr/bin/env bash
# Checks the format, builds, runs the tests, drives the real window on a virtual display, and checks the builds for players.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing=()
for package in xvfb xauth xdotool x11-utils x11-apps libgl1 libegl1 libgl1-mesa-dri libxml2-utils; do
  dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
if [ ${#missing[@]} -gt 0 ]; then
  as_root=$([ "$(id -u)" = 0 ] || echo sudo)
  $as_root apt-get update -qq
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
fi

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release --disable-build-servers
dotnet test -c Release --no-build
xvfb-run -a -s '-screen 0 1280x720x24' bash tests/window/drive.sh
xvfb-run -a -s '-screen 0 1280x720x24' bash tests/window/published.sh
