#!/usr/bin/env bash
# Installs what the tests need on Debian beside the .NET SDK, checks the formatting, builds and runs every test.
set -euo pipefail
cd "$(dirname "$0")/.."

packages=(
  # An X server, and the programs that press its keys and read its picture.
  xvfb xdotool x11-apps
  # OpenGL in software, with and without a display.
  libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
  # What the window library loads as it starts.
  libx11-6 libx11-xcb1 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
  # What .NET loads for hashes and for restoring packages.
  openssl ca-certificates
)
installed() { [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$@" 2>&1 | sort -u)" = installed ]; }
if command -v dpkg-query >/dev/null && ! installed "${packages[@]}"; then
  root=()
  [ "$(id -u)" = 0 ] || root=(sudo)
  "${root[@]}" apt-get update -qq
  "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}"
fi

# The game needs no culture data, and with this neither do the tools that build it.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

dotnet tool restore
dotnet csharpier check .
dotnet restore
dotnet build -c Release --no-restore
dotnet test --project tests -c Release --no-build
