#!/usr/bin/env bash
# Plays the game on a virtual screen and writes its pictures and sounds into a folder.
# Usage: scripts/tour.sh DIR [NAME...] [--size WxH]
source "$(dirname "$0")/common.sh"

playtest tour "$@"
