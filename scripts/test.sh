#!/usr/bin/env bash
# Builds the game and runs every test, installing what the window tests need if it is missing.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)

if command -v dpkg >/dev/null; then
  installed=$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed || true)
  if [ "$installed" -lt "${#packages[@]}" ]; then
    as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
  fi
elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  echo "The window tests need Xvfb, xdotool and Mesa. Install them and run this again." >&2
  exit 1
fi

dotnet build Verdanholm.slnx -c Release

# One project at a time: the window tests play in real time and should have the machine to themselves.
for project in tests/*.Tests; do
  dotnet test "$project" -c Release --no-build "$@"
done
