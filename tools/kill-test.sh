#!/usr/bin/env bash
# Kills the game again and again while it writes its record files, and checks after each kill that the next start loads,
# with no team lost and every team whole. Usage: tools/kill-test.sh [KILLS] (200 by default).
set -euo pipefail
cd "$(dirname "$0")/.."

kills=${1:-200}
dotnet build tools/Kalvora.Drive --configuration Release --verbosity quiet --nologo >/dev/null
drive=(dotnet artifacts/bin/Kalvora.Drive/release/Kalvora.Drive.dll)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data=$work/data

# Each press of Create Team writes all six record files of the team database.
{
  echo "click Create/Edit Team"
  for _ in $(seq 200); do echo "click Create Team"; done
} >"$work/writes"
echo "idle" >"$work/start"

teams() { grep -c '^#' "$data/GameData/TeamsDATA.txt"; }
players() { grep -c '^#' "$data/GameData/PlayerDATA.txt"; }

"${drive[@]}" play "$work/start" --data "$data" --ready >/dev/null
known=$(teams)
for kill in $(seq "$kills"); do
  "${drive[@]}" play "$work/writes" --data "$data" --ready --seed "$kill" >/dev/null 2>&1 &
  writer=$!
  sleep "$(awk -v seed="$kill" 'BEGIN { srand(seed); printf "%.2f", 0.3 + rand() * 1.2 }')"
  kill -KILL "$writer" 2>/dev/null || true
  wait "$writer" 2>/dev/null || true

  if ! "${drive[@]}" play "$work/start" --data "$data" --ready >"$work/check" 2>&1; then
    echo "Kill $kill: the next start failed." >&2
    cat "$work/check" >&2
    exit 1
  fi
  now=$(teams)
  if ((now < known)); then
    echo "Kill $kill: $((known - now)) teams were lost." >&2
    exit 1
  fi
  if (($(players) != 18 * now)); then
    echo "Kill $kill: $(players) players stand in the file for $now teams." >&2
    exit 1
  fi
  if grep -q "Stoped while loop\|skipped" "$data/output.txt"; then
    echo "Kill $kill: loading had to mend the files:" >&2
    grep "Stoped while loop\|skipped" "$data/output.txt" >&2
    exit 1
  fi
  known=$now
done
echo "$kills kills, $known teams, every start loaded them all"
