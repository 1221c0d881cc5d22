#!/bin/bash
# Screenshots of every screen through the real executable, under a virtual display.
# Run from the repository root: docs/screens/make-screens.sh [OUTPUT_DIR]
out=$(realpath "${1:-docs/screens}")
dotnet build src/Nooks.Desktop >/dev/null || exit 1
cd src/Nooks.Desktop/bin/Debug/net10.0
shot() { # screen level frames size file
  local d=$(mktemp -d); local size=${4:-1280x720}
  xvfb-run -a -s "-screen 0 ${size}x24" dotnet Nooks.dll --data-dir $d --window $size --level $2 --screen $1 --frames $3 --screenshot $out/$5.png >/dev/null 2>&1
  rm -rf $d
}
shot loading 14 60 1280x720 loading &
shot menu 14 90 1280x720 main-menu &
shot hud 14 30 1280x720 in-game &
shot bonus-hud 20 30 1280x720 in-game-bonus &
wait
shot tutorial 14 90 1280x720 tutorial &
shot win 14 6 1280x720 result &
shot bonus 20 150 1280x720 result-bonus &
shot gameover 14 90 1280x720 game-over &
wait
shot settings 14 90 1280x720 settings &
shot pause 14 90 1280x720 pause &
shot run-pause 14 90 1280x720 pause-run &
shot replay-pause 14 90 1280x720 replay-pause &
shot levels 14 90 1280x720 levels &
wait
shot comingsoon 61 90 1280x720 coming-soon &
shot pad 14 120 1280x720 gamepad-cursor &
shot menu 14 90 800x450 main-menu-800x450 &
shot hud 14 30 960x720 in-game-960x720 &
wait
# A tall window, an ultra-wide one and the smallest: the layout keeps the whole 1280x720 design on screen.
shot hud 14 30 720x1280 in-game-720x1280 &
shot menu 14 90 720x1280 main-menu-720x1280 &
shot levels 14 90 720x1280 levels-720x1280 &
shot hud 14 30 3440x1440 in-game-3440x1440 &
shot win 14 6 640x360 result-640x360 &
wait
# The real start-up through the loading screen, on a bonus level.
d=$(mktemp -d)
xvfb-run -a -s "-screen 0 1280x720x24" dotnet Nooks.dll --data-dir $d --level 10 --frames 400 --screenshot $out/main-menu-bonus-level.png >/dev/null 2>&1
rm -rf $d
