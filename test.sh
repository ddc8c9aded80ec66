#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests, those in a real window under Xvfb among them.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-packages.sh game tests
dotnet format whitespace --folder --include src tests tools --verify-no-changes
dotnet build --configuration Release --verbosity quiet --nologo

# A few kills of the program while it writes; tools/kill-test.sh takes more when asked.
tools/kill-test.sh 10
tools/kill-test.sh 5 reset
tools/kill-test.sh 16 renames

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --nologo --logger trx --results-directory "$results" \
  --blame-hang-timeout 8m --blame-hang-dump-type none || status=$?

total() { grep -ho "<Counters .*" "$results"/*.trx | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total passed) passed, $(total failed) failed"
exit $status
