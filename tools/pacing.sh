#!/usr/bin/env bash
# Plays the full pacing set: a new player, a steady player, one who takes every advert and never leaves, and one
# who never breeds or upgrades, each from a new game on three seeds. Prints the table of what they met, and
# redraws docs/pacing.png, the steady player's level against day. Each campaign's log is in artifacts/pacing.
set -uo pipefail
cd "$(dirname "$0")/.."

rm -rf artifacts/pacing
MANTIS_PACING=all SHARDS=${SHARDS:-8} ./test.sh NewcomerPacing SteadyPacing BingerPacing FighterPacing
status=$?
echo
cat artifacts/pacing/*.row 2>/dev/null
exit $status
