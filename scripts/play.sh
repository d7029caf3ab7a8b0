#!/usr/bin/env bash
# Builds the game and starts it. Options are passed on: try --help.
source "$(dirname "$0")/common.sh"

need "${game_packages[@]}"
build src/Quenmoor.Desktop
exec dotnet "$root/artifacts/bin/Quenmoor.Desktop/release/Quenmoor.Desktop.dll" "$@"
