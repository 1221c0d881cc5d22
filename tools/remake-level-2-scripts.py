#!/usr/bin/env python3
"""Remakes the level-2 walk-throughs in docs/scripts for level 2's room as it is now, and plays
each one in a window to remake its pictures in docs/screens.

The scripts tap where level 2's objects are, so they go stale whenever the room is generated
again. The bot finds the objects (it turns to each one and taps a point of it that a ray reaches);
it wins the level in a window with --record, and tools/recording-to-script.py turns what it did
into taps and drags. The scripts are that walk with their pictures, wrong taps and zoom added.
Run from the repository root after a Release build (about a minute and a half):

    tools/remake-level-2-scripts.py
"""
import json
import math
import os
import subprocess
import sys
import tempfile

GAME = ["dotnet", "src/Nooks.Desktop/bin/Release/net10.0/Nooks.dll"]
DISPLAY = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"]
LEVEL_FILE = "content/Chapters/Chapter 1/Level 2/LEVEL_2(Prefab).json"
# Places for wrong taps, clear of the heads-up display; the ones farthest from every object the
# walk taps before it first turns are used.
WALL_CANDIDATES = [(1110, 230), (1200, 420), (170, 230), (1100, 440), (180, 440), (900, 200), (380, 200)]
RETRY_BUTTON = (640, 592)
HOW = '''#   xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Nooks.Desktop/bin/Release/net10.0/Nooks.dll \\
#     --data-dir {data} --level 2 --script docs/scripts/{name}
# Coordinates are window pixels from the top-left, at 1280x720. Made by tools/remake-level-2-scripts.py
# for the room as it was then; run that again when level 2's room changes.'''


def run(args, **kw):
    return subprocess.run(DISPLAY + GAME + args, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, timeout=300, **kw)


def walk():
    """The bot's win of level 2 as script lines, split into (start tap, actions, the wait at the end)."""
    with tempfile.TemporaryDirectory() as tmp:
        recording = os.path.join(tmp, "bot.rec")
        run(["--data-dir", os.path.join(tmp, "data"), "--level", "2", "--autoplay", "1", "--record", recording])
        lines = subprocess.run([sys.executable, "tools/recording-to-script.py", recording],
                               capture_output=True, text=True, check=True).stdout.split("\n")
    lines = [l for l in lines if l and l != "quit"]
    start = lines.index(next(l for l in lines if l.startswith("tap ")))
    end = lines.pop() if lines[-1].startswith("wait ") else "wait 6"
    actions = lines[start + 1:]
    # The menu takes about a second to leave: the bot saw when, a script waits it out.
    if actions and actions[0].startswith("wait "):
        actions.pop(0)
    return lines[start], ["wait 1.5"] + actions, end


def taps_before_turning(actions):
    points = []
    for line in actions:
        if line.startswith("press "):
            break
        if line.startswith("tap "):
            points.append(tuple(float(v) for v in line.split()[1:3]))
    return points


def walls(actions, count):
    near = taps_before_turning(actions)
    far = sorted(WALL_CANDIDATES, key=lambda w: -min((math.dist(w, p) for p in near), default=1e9))
    return far[:count]


def by_mouse(start, actions, end):
    out = ["# Plays level 2 with the mouse and ends on the result screen. From the repository root:",
           HOW.format(data="/tmp/nooks-level-2", name="level-2-by-mouse.txt"),
           "wait 6", "screenshot docs/screens/level-2-menu.png", start]
    found = turned = False
    for line in actions:
        out.append(line)
        if line.startswith("tap ") and not found:
            out += ["wait 0.5", "screenshot docs/screens/level-2-first-find.png"]
            found = True
        elif line == "release" and not turned:
            out += ["wait 0.6", "screenshot docs/screens/level-2-turned.png"]
            turned = True
    return out + [end, "screenshot docs/screens/level-2-result.png", "quit"]


def relaxed(start, actions, end):
    (a, b) = walls(actions, 2)
    return ["# Plays level 2 in relaxed mode (no clock) with two wrong taps and ends on the result screen,",
            "# which judges the aim: 5 finds of 7 taps. The data directory must hold the relaxed switch:",
            "#   mkdir -p /tmp/nooks-relaxed && echo '{\"Level\":2,\"Replay_Mode\":0,\"Relaxed\":1}' > /tmp/nooks-relaxed/prefs.json",
            HOW.format(data="/tmp/nooks-relaxed", name="level-2-relaxed.txt").replace(" --level 2", ""),
            "wait 6", start, "wait 1.5",
            "# Two taps beside the objects: each leaves its marker, neither costs time.",
            f"tap {a[0]} {a[1]}", "wait 0.5", f"tap {b[0]} {b[1]}", "wait 0.3",
            "screenshot docs/screens/level-2-relaxed-wrong-taps.png", "wait 0.5",
            *actions, end, "screenshot docs/screens/result-relaxed.png", "quit"]


def game_over(start, actions):
    with open(LEVEL_FILE, encoding="utf-8") as f:
        limit = json.load(f)["root"]["components"][0]["Time_to_Complete_Level"]
    # The first wrong tap is free, each later one takes 5 s; a few more cover the taps' own time.
    taps = math.ceil(limit / 5) + 3
    (x, y), = walls(actions, 1)
    out = ["# Loses level 2 on purpose in the window: wrong taps beside the objects cost 5 s each from the",
           "# second on, the countdown reaches zero, the game-over panel shows its retry button after a",
           "# second, and retry reloads the same level through the loading screen. From the repository root:",
           HOW.format(data="/tmp/nooks-game-over", name="level-2-game-over.txt"),
           "wait 6", start, "wait 1.5"]
    for i in range(taps):
        out += [f"tap {x} {y}", "wait 0.3"]
        if i == 1:
            out.append("screenshot docs/screens/level-2-wrong-tap.png")
    return out + ["wait 0.5", "screenshot docs/screens/level-2-game-over.png", "wait 1.2",
                  "screenshot docs/screens/level-2-retry.png", f"tap {RETRY_BUTTON[0]} {RETRY_BUTTON[1]}", "wait 3",
                  "screenshot docs/screens/level-2-after-retry.png", "quit"]


def zoom(start, actions):
    # The first object the walk taps, with whatever turn the walk makes before it.
    before, target = [], None
    for line in actions:
        if line.startswith("tap "):
            target = line.split()[1:3]
            break
        before.append(line)
    x, y = target
    return ["# Zooms level 2 onto its first object with the + key (the mouse wheel does the same) and finds it.",
            HOW.format(data="/tmp/nooks-zoom", name="level-2-zoom.txt"),
            "wait 6", start, "wait 1.5", *before, f"move {x} {y}", "wait 0.1",
            "key Plus", "wait 0.1", "key Plus", "wait 0.1", "key Plus", "wait 0.1", "key Plus", "wait 0.5",
            "screenshot docs/screens/zoom.png", f"tap {x} {y}", "wait 0.6", "screenshot docs/screens/zoom-found.png", "quit"]


def main():
    if not os.path.exists(LEVEL_FILE):
        sys.exit("run this from the repository root")
    start, actions, end = walk()
    scripts = {
        "level-2-by-mouse.txt": (by_mouse(start, actions, end), None),
        "level-2-relaxed.txt": (relaxed(start, actions, end), {"Level": 2, "Replay_Mode": 0, "Relaxed": 1}),
        "level-2-game-over.txt": (game_over(start, actions), None),
        "level-2-zoom.txt": (zoom(start, actions), None),
    }
    for name, (lines, prefs) in scripts.items():
        path = os.path.join("docs/scripts", name)
        with open(path, "w", encoding="utf-8") as f:
            f.write("\n".join(lines) + "\n")
        with tempfile.TemporaryDirectory() as data:
            args = ["--data-dir", data, "--script", path]
            if prefs:
                with open(os.path.join(data, "prefs.json"), "w", encoding="utf-8") as f:
                    json.dump(prefs, f)
            else:
                args += ["--level", "2"]
            run(args)
            with open(os.path.join(data, "events.jsonl"), encoding="utf-8") as f:
                events = f.read()
        ended = "complete" if '"status":"complete"' in events else "fail" if '"status":"fail"' in events else "no end"
        print(f"{path}: {len(lines)} lines, the level's run ended: {ended}")


if __name__ == "__main__":
    main()
