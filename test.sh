#!/usr/bin/env bash
# Everything that must hold before a change lands: formatting, a build without warnings, the tests, and a level in the real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_window_tools() {
  # The sound server is for the workbench's sync bench, which plays the game into a sink of its own.
  local packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri pulseaudio pulseaudio-utils) missing=() package
  if ! command -v dpkg-query >/dev/null; then
    command -v xvfb-run >/dev/null && command -v xdotool >/dev/null && return
    echo "Please install Xvfb (with xvfb-run), xdotool, Mesa's OpenGL drivers and, for the sync bench, PulseAudio." >&2
    exit 1
  fi

  for package in "${packages[@]}"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" -ne 0 ]; then
    echo "Please run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

echo "== Tools"
install_window_tools

echo "== Formatting"
dotnet restore --verbosity quiet
dotnet format --no-restore --verify-no-changes

echo "== Build"
dotnet build --no-restore --configuration Release --verbosity quiet

echo "== Tests"
report=$(mktemp)
trap 'rm -f "$report"' EXIT
dotnet test --no-build --configuration Release | tee "$report"

echo "== Window"
tests/window/play-a-level.sh src/Strutnova.Desktop/bin/Release/net10.0

sed -nE 's/.*Failed: *([0-9]+), Passed: *([0-9]+).*/\2 passed, \1 failed/p' "$report"
