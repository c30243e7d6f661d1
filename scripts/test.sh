#!/usr/bin/env bash
# Checks the formatting and runs every test. On Debian it installs what the real-window tests need.
set -euo pipefail
cd "$(dirname "$0")/.."

# A virtual display, a pointer to drive, a software OpenGL, and the X libraries that SDL loads.
packages=(xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
          libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

if command -v apt-get >/dev/null; then
  missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done

  if ((${#missing[@]})); then
    echo "Installing ${missing[*]}"
    as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
fi

dotnet build -c Release --disable-build-servers
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build --logger "console;verbosity=minimal"
