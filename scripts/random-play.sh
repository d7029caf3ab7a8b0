#!/usr/bin/env bash
# Plays many games at random, without a window, and reports every fault with the way to replay it.
# Usage: scripts/random-play.sh [--first SEED] [--seeds N] [--minutes N] [--threads N]
source "$(dirname "$0")/common.sh"

need "${game_packages[@]}"
build tests/Quenmoor.Playtest
dotnet "$root/artifacts/bin/Quenmoor.Playtest/release/Quenmoor.Playtest.dll" random-play "$@"
