#!/usr/bin/env bash
# Starts the published Linux game on a virtual screen, waits for its menu, and closes it again.
set -euo pipefail
cd "$(dirname "$0")/.."
[ -n "${ON_VIRTUAL_SCREEN:-}" ] || ON_VIRTUAL_SCREEN=1 exec xvfb-run -a -s "-screen 0 1280x720x24" scripts/start-published.sh

data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
artifacts/Verdanholm-linux-x64/Verdanholm --data-dir "$data" --size 640x360 &
game=$!

until grep -qs "Entered MainMenu" "$data/game.log"; do
  if ! kill -0 "$game" 2>/dev/null || [ "$SECONDS" -gt 180 ]; then
    kill -9 "$game" 2>/dev/null || true
    echo "The published game did not reach its menu." >&2
    cat "$data/game.log" >&2
    exit 1
  fi
  sleep 1
done

kill "$game"
wait "$game"
echo "The published game reached its menu and closed cleanly."
