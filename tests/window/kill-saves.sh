#!/usr/bin/env bash
# Kills a process that writes the save, with SIGKILL at random moments, and checks that every restart finds a whole save that
# is no older than the one before. Run by hand after a Release build: tests/window/kill-saves.sh [KILLS]
set -euo pipefail
cd "$(dirname "$0")/../.."
kills=${1:-100}
workbench=artifacts/bin/Workbench/release/Workbench.dll
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

# check: starts the writer, which first reports on the save it finds, and leaves it writing in the background.
last=0
check() {
  rm -f "$data/said"
  dotnet "$workbench" saves --data "$data" "$@" >"$data/said" &
  writer=$!
  until [ -s "$data/said" ] || ! kill -0 "$writer" 2>/dev/null; do sleep 0.01; done
  local said
  said=$(head -n 1 "$data/said")
  grep -q '"whole":true' <<<"$said" || { echo "FAILED: a torn save after $kill kills: $said" >&2; exit 1; }
  local generation
  generation=$(sed -E 's/.*"generation":([0-9]+).*/\1/' <<<"$said")
  [ "$generation" -ge "$last" ] || { echo "FAILED: the save went back from $last to $generation" >&2; exit 1; }
  last=$generation
}

for ((kill = 0; kill < kills; kill++)); do
  check
  sleep "0.$((RANDOM % 300 + 20))"
  kill -KILL "$writer"
  wait "$writer" 2>/dev/null || true
done
kill=$kills
check --writes 0
wait "$writer"
echo "$kills kills, and every restart read a whole save; the last had been written $last times."
