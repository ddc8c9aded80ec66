#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"

if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  echo "Kalvora needs a display, and DISPLAY is not set." >&2
  exit 1
fi

tools/install-packages.sh game
dotnet build src/Kalvora.Desktop --configuration Release --verbosity quiet --nologo
exec dotnet artifacts/bin/Kalvora.Desktop/release/Kalvora.dll
