#!/usr/bin/env bash
# Runs the tests: all of them, or with ./test.sh WORD... those whose full name holds one of the words.
# A process can run only one game at a time, so the test classes are dealt out to several (SHARDS sets how many).
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require "${PLAY_PACKAGES[@]}" "${WINDOW_TEST_PACKAGES[@]}"
# The whole solution, so that the benchmark keeps building along with the game.
quietly dotnet build Mantis.slnx --configuration Release

assembly=artifacts/bin/Mantis.Tests/release/Mantis.Tests.dll
results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# any_of WORD...: a filter for the tests whose full name holds one of the words.
any_of() {
  local IFS='|'
  echo "(${*/#/FullyQualifiedName~})"
}

# counter NAME SHARD: one figure from a shard's report; 0 when it wrote none.
counter() {
  grep -soP "<Counters .*\b$1=\"\K\d+" "$results/$2.trx" || echo 0
}

wanted=$(any_of "${@:-.}")
quietly dotnet vstest "$assembly" --TestCaseFilter:"$wanted" --ListFullyQualifiedTests --ListTestsTargetPath:"$results/names"
# Largest class first, each as "Namespace.Class.".
mapfile -t classes < <(grep -soP '^[^(]*\.' "$results/names" | sort | uniq -c | sort -rn | awk '{ print $2 }')
((${#classes[@]} > 0)) || fail "No test matches."

shards=${SHARDS:-$(nproc)}
((shards <= ${#classes[@]})) || shards=${#classes[@]}
echo "Running ${#classes[@]} test classes in $shards processes."
runs=()
for ((shard = 0; shard < shards; shard++)); do
  share=()
  for ((i = shard; i < ${#classes[@]}; i += shards)); do share+=("${classes[i]}"); done
  dotnet test "$assembly" --filter "$(any_of "${share[@]}")&$wanted" \
    --results-directory "$results" --logger "trx;LogFileName=$shard.trx" \
    --blame-hang-timeout 20m --blame-hang-dump-type none >"$results/$shard.log" 2>&1 &
  runs+=($!)
done
trap 'kill "${runs[@]}" 2>/dev/null; exit 130' INT TERM

passed=0 failed=0
for shard in "${!runs[@]}"; do
  if ! wait "${runs[shard]}" || (($(counter total "$shard") == 0)); then
    cat "$results/$shard.log"
    # A process that crashed or hung reports no failed test, but must not pass.
    failures=$(counter failed "$shard")
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
  passed=$((passed + $(counter passed "$shard")))
done
echo "$passed passed, $failed failed"
((failed == 0))
