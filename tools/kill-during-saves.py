#!/usr/bin/env python3
"""Kills the game with SIGKILL at random moments while the bot plays and saves, N times, on one
data folder, and counts what went wrong:

  torn          prefs.json (or its .bak) that is not one JSON object of 32-bit integers, an
                events.jsonl line that is not an event, or a start that had to recover a damaged file
  lost          progress ("Level") or coins on disk lower than before the run
  failed starts a run that ended by itself with an error before it was killed (for example
                because the folder was still locked)

usage: tools/kill-during-saves.py [N] [--data-dir DIR] [--min SECONDS] [--max SECONDS] [--game Nooks.dll]
Build first: dotnet build -c Release (or point --game at a copy of the build, to keep building meanwhile)
"""
import argparse
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import tempfile
import time

HERE = os.path.dirname(os.path.abspath(__file__))
GAME = os.path.join(HERE, "..", "src", "Nooks.Desktop", "bin", "Release", "net10.0", "Nooks.dll")
INT_MIN, INT_MAX = -2**31, 2**31 - 1


def prefs_problem(path):
    """None when the file is missing or whole; otherwise what is wrong."""
    if not os.path.exists(path):
        return None
    try:
        with open(path, "rb") as f:
            values = json.loads(f.read().decode("utf-8"))
    except (ValueError, UnicodeDecodeError) as e:
        return f"{os.path.basename(path)} is not JSON: {e}"
    if not isinstance(values, dict):
        return f"{os.path.basename(path)} is not an object"
    for key, value in values.items():
        if not isinstance(value, int) or isinstance(value, bool) or not INT_MIN <= value <= INT_MAX:
            return f"{os.path.basename(path)}: {key} is {value!r}"
    return None


def read_prefs(path):
    try:
        with open(path, "rb") as f:
            values = json.loads(f.read().decode("utf-8"))
        return values if isinstance(values, dict) else {}
    except (OSError, ValueError, UnicodeDecodeError):
        return {}


def torn_event_lines(path):
    if not os.path.exists(path):
        return 0
    torn = 0
    with open(path, "rb") as f:
        for line in f.read().split(b"\n"):
            if not line:
                continue
            try:
                event = json.loads(line.decode("utf-8"))
                if not all(k in event for k in ("t", "service", "event")):
                    torn += 1
            except (ValueError, UnicodeDecodeError):
                torn += 1
    return torn


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("n", nargs="?", type=int, default=20)
    parser.add_argument("--data-dir")
    parser.add_argument("--min", type=float, default=0.3, help="shortest delay before the kill (s)")
    parser.add_argument("--max", type=float, default=4.0, help="longest delay before the kill (s)")
    parser.add_argument("--seed", type=int)
    parser.add_argument("--game", default=GAME, help="the built Nooks.dll")
    args = parser.parse_args()
    game_dll = args.game
    if not os.path.exists(game_dll):
        sys.exit(f"{game_dll} is not built; run: dotnet build -c Release")
    rng = random.Random(args.seed)
    data = args.data_dir or tempfile.mkdtemp(prefix="nooks-kill-")
    os.makedirs(data, exist_ok=True)
    prefs = os.path.join(data, "prefs.json")
    events = os.path.join(data, "events.jsonl")
    torn = lost = failed = killed = 0
    for run in range(1, args.n + 1):
        before = read_prefs(prefs)
        if before.get("Level", 0) >= 30:
            # Start again well before the end of the game, so that the bot is still winning and saving when it is killed.
            shutil.rmtree(data)
            os.makedirs(data)
            before = {}
        with tempfile.TemporaryFile() as err:
            game = subprocess.Popen(["dotnet", game_dll, "--headless", "--autoplay", "60", "--data-dir", data],
                                    stdout=subprocess.DEVNULL, stderr=err)
            try:
                game.wait(timeout=rng.uniform(args.min, args.max))
                ended_by_itself = True
            except subprocess.TimeoutExpired:
                game.send_signal(signal.SIGKILL)
                game.wait()
                ended_by_itself = False
                killed += 1
            err.seek(0)
            stderr = err.read().decode("utf-8", "replace")
        if ended_by_itself and game.returncode != 0:
            failed += 1
            print(f"run {run}: failed start (exit {game.returncode}): {stderr.strip().splitlines()[-1:] }")
        if "damaged" in stderr:
            torn += 1
            print(f"run {run}: the game found a damaged file: {[l for l in stderr.splitlines() if 'damaged' in l][:1]}")
        problems = [p for p in (prefs_problem(prefs), prefs_problem(prefs + ".bak")) if p]
        bad_lines = torn_event_lines(events)
        if problems or bad_lines:
            torn += 1
            print(f"run {run}: torn: {problems} {bad_lines} unreadable event line(s)")
        after = read_prefs(prefs)
        for key in ("Level", "Coins"):
            if after.get(key, 0) < before.get(key, 0):
                lost += 1
                print(f"run {run}: lost: {key} went from {before.get(key)} to {after.get(key)}")
                break
        if run % 20 == 0:
            print(f"... {run} runs, Level {after.get('Level')}, Coins {after.get('Coins')}", flush=True)
    # One last start on the folder the kills left behind.
    final = subprocess.run(["dotnet", game_dll, "--headless", "--frames", "5", "--data-dir", data],
                           stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, text=True)
    if final.returncode != 0:
        failed += 1
        print(f"final start failed (exit {final.returncode}): {final.stderr.strip()}")
    print(f"{args.n} runs ({killed} killed while playing) on {data}: {torn} torn, {lost} lost, {failed} failed starts")
    if not args.data_dir:
        shutil.rmtree(data, ignore_errors=True)
    return 1 if torn or lost or failed else 0


if __name__ == "__main__":
    sys.exit(main())
