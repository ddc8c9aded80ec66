#!/usr/bin/env bash
# Kills the game again and again while it writes its record files, and checks after each kill that the next start loads,
# with no team lost, every team whole and nothing left over of the files it was writing.
# Usage: tools/kill-test.sh [KILLS] [WRITES]: 200 kills by default, while it creates teams (WRITES "teams", the default)
# or while it resets every team to the built-in data, flags included (WRITES "reset").
set -euo pipefail
cd "$(dirname "$0")/.."

kills=${1:-200}
writes=${2:-teams}
dotnet build tools/Kalvora.Drive --configuration Release --verbosity quiet --nologo >/dev/null
drive=(dotnet artifacts/bin/Kalvora.Drive/release/Kalvora.Drive.dll)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data=$work/data

case $writes in
  # Each press of Create Team writes all six record files of the team database.
  teams)
    {
      echo "click Create/Edit Team"
      for _ in $(seq 200); do echo "click Create Team"; done
    } >"$work/writes"
    longest=1.2
    ;;
  # Each reset writes the six files and every flag in one batch, and reloads.
  reset)
    for _ in $(seq 20); do
      printf '%s\n' "click #go-settings" "click #tab-resets" "click #reset-data" "click #confirm-reset" "click #yes" \
        "until #go-settings"
    done >"$work/writes"
    longest=3
    ;;
  *)
    echo "WRITES is teams or reset." >&2
    exit 2
    ;;
esac
echo "idle" >"$work/start"

teams() { grep -c '^#' "$data/GameData/TeamsDATA.txt"; }
leftovers() { find "$data" -type f \( -name '*.staged' -o -name '*.former' \); }
players() { grep -c '^#' "$data/GameData/PlayerDATA.txt"; }

"${drive[@]}" play "$work/start" --data "$data" --ready >/dev/null
known=$(teams)
interrupted=0
for kill in $(seq "$kills"); do
  "${drive[@]}" play "$work/writes" --data "$data" --ready --seed "$kill" >/dev/null 2>&1 &
  writer=$!
  sleep "$(awk -v seed="$kill" -v longest="$longest" 'BEGIN { srand(seed); printf "%.2f", 0.3 + rand() * longest }')"
  kill -KILL "$writer" 2>/dev/null || true
  wait "$writer" 2>/dev/null || true
  if [[ -n $(leftovers) ]]; then
    interrupted=$((interrupted + 1))
  fi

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
  if [[ -n $(leftovers) ]]; then
    echo "Kill $kill: the next start left these behind:" >&2
    leftovers >&2
    exit 1
  fi
  known=$now
done
echo "$kills kills, $known teams, every start loaded them all; $interrupted kills left files half written, and each next start cleared them"
