#!/usr/bin/env bash
# Kills the game again and again while it writes its record files, and checks after each kill that the next start loads,
# with no team lost, every team whole and nothing left over of the files it was writing.
# Usage: tools/kill-test.sh [KILLS] [WRITES]: 200 kills by default, while it creates teams (WRITES "teams", the default)
# or while it resets every team to the built-in data, flags included (WRITES "reset"), or at each rename in turn while
# it creates a team (WRITES "renames", with strace). A folder left with a commit cut short is also copied, and the copy
# started: it must be mended in its own place, and the folder it was copied from left as it was.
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
  # One team created, and the program killed at a rename of it, the first for the first kill, the next for the next.
  renames)
    printf '%s\n' "click Create/Edit Team" "click Create Team" "idle" >"$work/writes"
    renames=16
    ;;
  *)
    echo "WRITES is teams, reset or renames." >&2
    exit 2
    ;;
esac
echo "idle" >"$work/start"

teams() { grep -c '^#' "$1/GameData/TeamsDATA.txt"; }
leftovers() { find "$1" -type f \( -name '*.staged' -o -name '*.former' \); }
players() { grep -c '^#' "$1/GameData/PlayerDATA.txt"; }
fingerprint() { (cd "$1" && find . -type f -print0 | sort -z | xargs -0 md5sum); }

# Starts the program on a folder and checks what it loaded: no fewer teams than before, each whole, nothing left over.
start_and_check() {
  local folder=$1 what=$2
  if ! "${drive[@]}" play "$work/start" --data "$folder" --ready >"$work/check" 2>&1; then
    echo "Kill $kill: the next start $what failed." >&2
    cat "$work/check" >&2
    exit 1
  fi
  now=$(teams "$folder")
  if ((now < known)); then
    echo "Kill $kill: $((known - now)) teams were lost $what." >&2
    exit 1
  fi
  if (($(players "$folder") != 18 * now)); then
    echo "Kill $kill: $(players "$folder") players stand in the file for $now teams $what." >&2
    exit 1
  fi
  if grep -q "Stoped while loop\|skipped" "$folder/output.txt"; then
    echo "Kill $kill: loading had to mend the files $what:" >&2
    grep "Stoped while loop\|skipped" "$folder/output.txt" >&2
    exit 1
  fi
  if [[ -n $(leftovers "$folder") ]]; then
    echo "Kill $kill: the next start $what left these behind:" >&2
    leftovers "$folder" >&2
    exit 1
  fi
}

"${drive[@]}" play "$work/start" --data "$data" --ready >/dev/null
known=$(teams "$data")
interrupted=0
copied=0
for kill in $(seq "$kills"); do
  if [[ $writes == renames ]]; then
    (strace -f -o /dev/null -e inject=rename:signal=KILL:when=$(((kill - 1) % renames + 1)) \
      "${drive[@]}" play "$work/writes" --data "$data" --ready >/dev/null || true) 2>/dev/null
  else
    "${drive[@]}" play "$work/writes" --data "$data" --ready --seed "$kill" >/dev/null 2>&1 &
    writer=$!
    sleep "$(awk -v seed="$kill" -v longest="$longest" 'BEGIN { srand(seed); printf "%.2f", 0.3 + rand() * longest }')"
    kill -KILL "$writer" 2>/dev/null || true
    wait "$writer" 2>/dev/null || true
  fi
  if [[ -n $(leftovers "$data") ]]; then
    interrupted=$((interrupted + 1))
  fi

  # A folder copied while a commit was cut short, as a user moves or restores one, is mended in its own place.
  if [[ -f $data/pending-changes.txt ]]; then
    copied=$((copied + 1))
    rm -rf "$work/copy"
    cp -a "$data" "$work/copy"
    before=$(fingerprint "$data")
    start_and_check "$work/copy" "of a copy"
    if [[ $(fingerprint "$data") != "$before" ]]; then
      echo "Kill $kill: the start of a copy changed the folder it was copied from." >&2
      exit 1
    fi
  fi

  start_and_check "$data" "after the kill"
  known=$now
done
echo "$kills kills, $known teams, every start loaded them all; $interrupted kills left files half written, and each next" \
  "start cleared them; $copied copies of a folder with a commit cut short were mended in their own place"
