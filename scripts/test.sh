#!/usr/bin/env bash
# Installs what the tests need on Debian, checks the formatting, builds and runs every test.
set -euo pipefail
cd "$(dirname "$0")/.."

packages=(xvfb xdotool x11-apps libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
if command -v dpkg >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
  root=()
  [ "$(id -u)" = 0 ] || root=(sudo)
  "${root[@]}" apt-get update -qq
  "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}"
fi

dotnet tool restore
dotnet csharpier check .
dotnet restore
dotnet build -c Release --no-restore
dotnet test --project tests -c Release --no-build
