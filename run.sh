#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"

require "${PLAY_PACKAGES[@]}"
[[ -d $root/artifacts/game ]] || echo "Building the game. The first time takes a minute or two."
quietly dotnet publish "$root/src/desktop" --configuration Release --output "$root/artifacts/game"
exec "$root/artifacts/game/Mantis.Desktop" "$@"
