#!/usr/bin/env bash
# Runs every test of the game: the engine, game, content, platform and headless tests, and the window
# tests, which start the real program under Xvfb and drive it with xdotool.
set -euo pipefail
cd "$(dirname "$0")"

needed=(xvfb xauth xdotool libgl1-mesa-dri libglx-mesa0)
missing=()
for package in "${needed[@]}"; do
  dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
done

if [ ${#missing[@]} -gt 0 ]; then
  if [ "$(id -u)" -eq 0 ]; then
    echo "Installing ${missing[*]} for the window tests..."
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null \
      || { apt-get update -qq && apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; }
  else
    echo "The window tests need: sudo apt-get install --no-install-recommends ${missing[*]}"
    exit 1
  fi
fi

export ALSOFT_DRIVERS=null
export DOTNET_CLI_TELEMETRY_OPTOUT=1
export DOTNET_NOLOGO=1
dotnet test Fryhaven.sln "$@"
