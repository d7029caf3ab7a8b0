#!/usr/bin/env bash
# Measures the game on a virtual screen and prints one "name value" line per figure. Run it on an idle machine.
# Usage: scripts/bench.sh [NAME...]
source "$(dirname "$0")/common.sh"

playtest bench "$@"
