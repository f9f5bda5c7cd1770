#!/usr/bin/env python3
"""Kills the game with SIGKILL at random moments while its progress changes, and checks the store.

Each lane keeps one store across its runs, so progress builds up, gets wiped and builds up again. A run
plays a seeded random script from the menu (sound toggles, level unlocks, Delete, a level cleared by the
bot) and is killed at a random moment of its length, timed beforehand on a copy of the store. After each kill the store must parse and hold exactly what the
log says was saved last: the values of the last "saved N" line, or of the "saving N+1" line after it
when the kill landed in the middle of that save. No temporary may outlive the next launch, and no file
may be kept aside as bad. Called by tools/crash-store.sh, which builds the game first.
"""
import argparse
import concurrent.futures
import json
import os
import random
import re
import signal
import subprocess
import sys
import time

SAVING = re.compile(r"^\[engine\] progress store saving (\d+): (\{.*\})$")
SAVED = re.compile(r"^\[engine\] progress store saved (\d+)$")
LEVELS = range(1, 11)


def menu_steps(rng):
    """A burst of menu actions that each change the store, or try to."""
    steps = []
    for _ in range(rng.randint(3, 12)):
        pick = rng.random()
        if pick < 0.35:
            steps.append(f"click {rng.choice(['musicButton', 'soundButton'])}")
        elif pick < 0.6:
            # Under --test-mode a locked level opens at once, which writes the unlock.
            steps += ["click Loding", f"click Level{rng.choice(LEVELS)}", "key tap Escape"]
        elif pick < 0.75:
            steps.append("key tap Delete")
        steps.append(f"frames {rng.randint(1, 6)}")
    return steps


def level_steps(rng):
    """Starts a level from the menu and lets the bot clear it; Delete may land in the level."""
    n = rng.choice(LEVELS)
    steps = ["click Loding", f"click Level{n}", "click GotoLevelBtn", "wait 5.3", "click closeMissiondetails",
             f"until 70 store Level{n}Status = cleared", f"frames {rng.randint(1, 30)}"]
    if rng.random() < 0.2:
        steps.append("key tap Delete")
    return steps


def script_for(rng):
    steps = ["wait 0.3"] + menu_steps(rng)
    if rng.random() < 0.6:
        steps += level_steps(rng)
    else:
        steps += menu_steps(rng)
    return "\n".join(steps + ["quit"]) + "\n"


def read_values(path):
    """The store's values, None when there is no file; raises ValueError when it does not parse."""
    if not os.path.exists(path):
        return None
    with open(path, "rb") as f:
        data = json.loads(f.read().decode("utf-8"))
    if not isinstance(data, dict) or data.get("format") != 1 or not isinstance(data.get("values"), dict):
        raise ValueError("not a store of format 1")
    return data["values"]


def saves_in(log_path):
    """The values each "saving N" line announced, and the numbers that were confirmed "saved"."""
    announced, confirmed = {}, set()
    if not os.path.exists(log_path):
        return announced, confirmed
    with open(log_path, encoding="utf-8", errors="replace") as f:
        for line in f:
            line = line.rstrip("\n")
            if m := SAVING.match(line):
                try:
                    announced[int(m.group(1))] = json.loads(m.group(2))
                except json.JSONDecodeError:
                    pass  # a line cut by the kill announces nothing
            elif m := SAVED.match(line):
                confirmed.add(int(m.group(1)))
    return announced, confirmed


def leftovers(folder):
    names = os.listdir(folder)
    return [n for n in names if n.endswith(".tmp")], [n for n in names if ".bad-" in n]


class Lane:
    def __init__(self, number, args):
        self.folder = os.path.join(args.work, f"lane{number}")
        os.makedirs(self.folder, exist_ok=True)
        self.store = os.path.join(self.folder, "progress.json")
        self.args = args

    def command(self, log, script=None, frames=None, store=None):
        cmd = ["dotnet", self.args.game, "--headless", "--autoplay", "--test-mode", "--host", "simulated",
               "--store", store or self.store, "--log", log]
        if script:
            cmd += ["--script", script]
        if frames:
            cmd += ["--frames", str(frames)]
        return cmd

    def length_of(self, script, log):
        """How long the script runs to its end, timed on a copy of the store (headless runs repeat exactly)."""
        copy = os.path.join(self.folder, "calibration.json")
        if os.path.exists(copy):
            os.remove(copy)
        if os.path.exists(self.store):
            with open(self.store, "rb") as source, open(copy, "wb") as target:
                target.write(source.read())
        started = time.monotonic()
        subprocess.run(self.command(log + ".calibration", script, store=copy), stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, timeout=300)
        return time.monotonic() - started

    def run(self, index, rng):
        """One run: returns (killed, problems, temporary_after_kill)."""
        script = os.path.join(self.folder, f"run{index}.script")
        log = os.path.join(self.folder, f"run{index}.log")
        with open(script, "w") as f:
            f.write(script_for(rng))
        before = read_values(self.store) or {}
        delay = rng.uniform(0.0, self.length_of(script, log))
        os.remove(log + ".calibration")
        game = subprocess.Popen(self.command(log, script), stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        try:
            game.wait(timeout=delay)
            killed = False
        except subprocess.TimeoutExpired:
            game.send_signal(signal.SIGKILL)
            game.wait()
            killed = True

        problems = []
        announced, confirmed = saves_in(log)
        last = max(confirmed, default=0)
        allowed = [announced.get(last, before) if last else before]
        if last + 1 in announced:
            allowed.append(announced[last + 1])
        try:
            values = read_values(self.store)
            if values is None:
                values = {}
            if values not in allowed:
                problems.append(f"the store holds {json.dumps(values, sort_keys=True)}, the log says {json.dumps(allowed[0], sort_keys=True)}"
                                + (f" or {json.dumps(allowed[1], sort_keys=True)}" if len(allowed) > 1 else ""))
        except (ValueError, UnicodeDecodeError) as e:
            problems.append(f"the store does not parse: {e}")
        for backup in sorted(n for n in os.listdir(self.folder) if ".before-wipe" in n and not n.endswith(".tmp")):
            try:
                read_values(os.path.join(self.folder, backup))
            except (ValueError, UnicodeDecodeError) as e:
                problems.append(f"the backup {backup} does not parse: {e}")

        temporaries, bad = leftovers(self.folder)
        if bad:
            problems.append(f"files were kept aside as bad: {', '.join(bad)}")
        if temporaries:
            # A kill in the middle of a save may leave its temporary; the next launch must remove it.
            subprocess.run(self.command(os.path.join(self.folder, "reopen.log"), frames=1),
                           stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, timeout=60)
            still, _ = leftovers(self.folder)
            if still:
                problems.append(f"temporaries outlived the next launch: {', '.join(still)}")
        if problems:
            # The evidence stays for a look; the lane goes on from a fresh store.
            evidence = os.path.join(self.folder, f"damaged{index}")
            os.makedirs(evidence)
            for name in os.listdir(self.folder):
                if name.startswith("progress.json"):
                    os.rename(os.path.join(self.folder, name), os.path.join(evidence, name))
            problems.insert(0, f"run {index} (lane {os.path.basename(self.folder)}, script {script}, "
                               f"{'killed after' if killed else 'ended before'} {delay:.3f} s, last confirmed save {last})")
        else:
            for path in (script, log):
                if os.path.exists(path):
                    os.remove(path)
        for name in os.listdir(self.folder):
            if name.startswith("calibration.json"):
                os.remove(os.path.join(self.folder, name))
        return killed, problems, bool(temporaries)


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--runs", type=int, default=50)
    parser.add_argument("--jobs", type=int, default=max(1, (os.cpu_count() or 2) // 2))
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--game", required=True)
    parser.add_argument("--work", required=True)
    args = parser.parse_args()
    if args.runs < 1 or args.jobs < 1:
        parser.error("--runs and --jobs take at least 1")

    lanes = [Lane(n, args) for n in range(min(args.jobs, args.runs))]
    per_lane = [list(range(n, args.runs, len(lanes))) for n in range(len(lanes))]
    started = time.monotonic()

    def drive(lane_number):
        lane, rng = lanes[lane_number], random.Random(f"{args.seed}/{lane_number}")
        return [lane.run(i, rng) for i in per_lane[lane_number]]

    with concurrent.futures.ThreadPoolExecutor(len(lanes)) as pool:
        results = [r for lane in pool.map(drive, range(len(lanes))) for r in lane]

    kills = sum(1 for killed, _, _ in results if killed)
    temporaries = sum(1 for _, _, t in results if t)
    lost = [p for _, p, _ in results if p]
    for problem in lost:
        print("crash-store: " + "\n  ".join(problem))
    print(f"crash-store: {args.runs} runs, {kills} killed with SIGKILL, {temporaries} kills left a temporary "
          f"(removed by the next launch), {len(lost)} lost or damaged a saved value "
          f"(seed {args.seed}, {time.monotonic() - started:.0f} s)")
    return 1 if lost else 0


if __name__ == "__main__":
    sys.exit(main())
