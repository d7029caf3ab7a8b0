#!/usr/bin/env bash
# Runs every test, those that play the real window on a virtual screen among them. Options are passed to "dotnet test".
source "$(dirname "$0")/common.sh"

need "${game_packages[@]}" "${virtual_screen_packages[@]}" xdotool
dotnet test "$root/tests/Quenmoor.Tests" --configuration Release "$@"
