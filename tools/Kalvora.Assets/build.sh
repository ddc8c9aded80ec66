#!/usr/bin/env bash
# Rebuilds assets/ from its sources. Usage: build.sh [step...]; without a step, all of them run.
set -euo pipefail
cd "$(dirname "$0")"

missing=()
command -v npm >/dev/null || missing+=(npm)
command -v hb-subset >/dev/null || missing+=(libharfbuzz-bin)
command -v pngquant >/dev/null || missing+=(pngquant)
if ((${#missing[@]})); then
  as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -y -qq "${missing[@]}"
fi

# package.json pins exact versions of packages that have no dependencies, so there is no lock file.
npm ls >/dev/null 2>&1 || npm install

dotnet run --verbosity quiet -- "$@"
