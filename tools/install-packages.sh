#!/usr/bin/env bash
# Installs the Debian packages that the game ("game") or its tests ("tests") need and the machine lacks.
# On a system without dpkg it does nothing.
set -euo pipefail
command -v dpkg-query >/dev/null || exit 0

declare -A needs=(
  [game]="libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1"
  [tests]="xvfb xdotool strace"
)

missing=()
for purpose in "$@"; do
  for package in ${needs[$purpose]}; do
    [[ $(dpkg-query --show --showformat '${db:Status-Status} ' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
done
((${#missing[@]} > 0)) || exit 0

echo "Installing ${missing[*]}"
as_root=()
if ((EUID != 0)); then
  command -v sudo >/dev/null || { echo "There is no sudo here. As root, run: apt-get install ${missing[*]}" >&2; exit 1; }
  as_root=(sudo)
fi
# One unreachable source fails the update, though the others may well have the packages.
"${as_root[@]}" apt-get update -qq || true
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
