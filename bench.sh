#!/usr/bin/env bash
# Measures the game in its real window: ./bench.sh [ROW...]. Without a display it starts a virtual one.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require "${PLAY_PACKAGES[@]}" "${WINDOW_TEST_PACKAGES[@]}"
quietly dotnet publish bench --configuration Release --output artifacts/bench
# A sound card would add its own start-up time and noise to every figure.
export SDL_AUDIO_DRIVER=dummy
display=()
[[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] || display=(xvfb-run --auto-servernum --server-args="-screen 0 1280x1200x24")
exec "${display[@]}" artifacts/bench/Mantis.Bench "$@"
