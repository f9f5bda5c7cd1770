#!/usr/bin/env python3
"""Monkey runs: seeded random input scripts over every scene, run headless with --monkey-checks.

The element names come from the game itself (--list-elements builds every scene headless). Each run
starts at the menu, may walk into a level, then plays random events: clicks on real element names,
the pointer and mouse buttons at random places, taps and holds of every bound key (Escape and Delete
among them), looks, touches and waits. Runs alternate with and without --test-mode, always with the
simulated host. A run that throws (exit 3), hangs (no end within its frames' worth of time), or is
stopped by the shell's stuck-state watch is reported with its seed and a minimal script that still
does the same. Called by tools/monkey.sh, which builds the game first.
"""
import argparse
import concurrent.futures
import os
import random
import re
import subprocess
import sys
import time

KEYS = ["W", "A", "S", "D", "UpArrow", "DownArrow", "LeftArrow", "RightArrow", "R", "Space", "C", "LeftShift",
        "E", "F", "G", "Tab", "Return", "Escape", "Delete", "Alpha1", "Alpha2", "Alpha3", "F1"]
WIDTH, HEIGHT = 1280, 720
FRAME = 1 / 60
STUCK = re.compile(r":(\d+): stuck: (.*)$", re.M)
CRASH = re.compile(r"the game stopped on an error: (\S+?)(?::|$)", re.M)


def element_names(game, work):
    """Scene name to the clickable element names the game's own scenes hold."""
    out = subprocess.run(["dotnet", game, "--headless", "--list-elements", "--store", os.path.join(work, "names.json"),
                          "--log", os.path.join(work, "names.log")], capture_output=True, text=True, check=True).stdout
    names = {}
    for line in out.splitlines():
        scene, name = line.split(" ", 1)
        names.setdefault(scene, []).append(name)
    return names


def event(rng, names):
    """One random input command."""
    pick = rng.random()
    if pick < 0.30:
        return f"click {rng.choice(names)}"
    if pick < 0.50:
        return f"key tap {rng.choice(KEYS)}"
    if pick < 0.55:
        return f"key {rng.choice(['down', 'up'])} {rng.choice(KEYS)}"
    if pick < 0.63:
        return f"pointer {rng.randrange(WIDTH)} {rng.randrange(HEIGHT)}"
    if pick < 0.70:
        return f"mouse {rng.choice(['down', 'up'])} {rng.choice(['left', 'right', 'middle'])}"
    if pick < 0.78:
        return f"look {rng.uniform(-40, 40):.1f} {rng.uniform(-20, 20):.1f}"
    if pick < 0.86:
        phase = rng.choice(["begin", "move", "move", "end"])
        return f"touch {phase} {rng.randrange(3)} {rng.randrange(WIDTH)} {rng.randrange(HEIGHT)}"
    if pick < 0.94:
        return f"wait {rng.choice([0.1, 0.3, 0.5, 1, 2, 4, 12])}"
    return f"frames {rng.randint(1, 30)}"


def walk_to(level, flags):
    """From the menu's main panel into a level, as a player goes."""
    lines = ["click Loding", f"click {level}"]
    if "--test-mode" not in flags:
        lines.append("wait 3.5")  # a locked level opens after the host's rewarded video
    return lines + ["click GotoLevelBtn", "wait 5.3"]


def script_for(rng, names, events, flags):
    """A run's script: a walk from the menu into a random scene, then the random events, with a walk
    into another level now and then so one run crosses scenes."""
    levels = sorted(n for n in names if n.startswith("Level"))
    lines = ["wait 0.3"]
    scene = "MainMenu" if rng.random() < 0.3 else rng.choice(levels)
    if scene != "MainMenu":
        lines += walk_to(scene, flags)
    # Mostly the scene's own elements; the menu's too, since a level may end back there.
    own, menu = names.get(scene, []), names.get("MainMenu", [])
    while len(lines) < events:
        if rng.random() < 0.01:
            lines += walk_to(rng.choice(levels), flags)
        else:
            lines.append(event(rng, own if own and rng.random() < 0.8 else menu))
    return lines


def seconds_of(lines):
    """Game seconds the script runs, as the shell counts them, for the hang limit."""
    total = 0.0
    for line in lines:
        words = line.split()
        if words[0] == "wait":
            total += float(words[1])
        elif words[0] == "frames":
            total += int(words[1]) * FRAME
        else:
            total += 2 * FRAME
    return total


class Runner:
    def __init__(self, args):
        self.args = args

    def run(self, lines, flags, tag):
        """Runs a script; returns (kind, reason) of what went wrong, or None. self.line names the stuck line."""
        self.line = None
        folder = os.path.join(self.args.work, tag)
        os.makedirs(folder, exist_ok=True)
        script = os.path.join(folder, "run.script")
        with open(script, "w") as f:
            f.write("\n".join(lines) + "\n")
        for name in os.listdir(folder):
            if name.startswith("progress.json"):
                os.remove(os.path.join(folder, name))
        cmd = ["dotnet", self.args.game, "--headless", "--monkey-checks", "--host", "simulated", "--seed", "1",
               "--store", os.path.join(folder, "progress.json"), "--log", os.path.join(folder, "run.log"), "--script", script]
        cmd += flags
        # Headless frames take well under a millisecond; a run far beyond its frames' worth is hung.
        limit = 60 + seconds_of(lines) * FRAME ** -1 * 0.005
        try:
            done = subprocess.run(cmd, capture_output=True, text=True, timeout=limit)
        except subprocess.TimeoutExpired:
            # The limit grows with the script, so it stays out of the reason a shrunk script must match.
            return "hang", "the run did not end within its frames' worth of time"
        if done.returncode == 3:
            m = CRASH.search(done.stderr)
            return "throw", m.group(1) if m else done.stderr.strip().splitlines()[0]
        if m := STUCK.search(done.stderr):
            self.line = int(m.group(1))
            return "stuck", m.group(2)
        if done.returncode not in (0, 1):
            return "exit", f"exit status {done.returncode}: {done.stderr.strip()[:200]}"
        return None

    def minimise(self, lines, flags, found, tag):
        """The smallest script (by removing chunks of events) that still fails the same way."""
        def same(candidate):
            return self.run(candidate, flags, tag) == found
        # A hang costs its whole time limit per try, so it gets far fewer.
        budget = self.args.shrink_runs if found[0] != "hang" else max(1, self.args.shrink_runs // 10)
        chunk = max(1, len(lines) // 2)
        while chunk >= 1 and budget > 0:
            start, shrunk = 0, False
            while start < len(lines) and budget > 0:
                candidate = lines[:start] + lines[start + chunk:]
                budget -= 1
                if candidate and same(candidate):
                    lines, shrunk = candidate, True
                else:
                    start += chunk
            if not shrunk:
                chunk //= 2
        return lines


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--events", type=int, default=20000)
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--jobs", type=int, default=max(1, (os.cpu_count() or 2) // 2))
    parser.add_argument("--per-run", type=int, default=400, help="events in one run's script")
    parser.add_argument("--shrink-runs", type=int, default=150, help="most runs spent shrinking one finding")
    parser.add_argument("--game", required=True)
    parser.add_argument("--work", required=True)
    parser.add_argument("--report", help="folder for the reproduction scripts")
    args = parser.parse_args()
    if args.events < 1 or args.jobs < 1 or args.per_run < 1:
        parser.error("--events, --jobs and --per-run take at least 1")

    names = element_names(args.game, args.work)
    runs = (args.events + args.per_run - 1) // args.per_run
    started = time.monotonic()

    def one(index):
        rng = random.Random(f"{args.seed}/{index}")
        # Half the runs in test mode; a third with the bot playing, so result screens come up too.
        flags = (["--test-mode"] if index % 2 == 1 else []) + (["--autoplay"] if index % 3 == 2 else [])
        events = min(args.per_run, args.events - index * args.per_run)
        lines = script_for(rng, names, events, flags)
        run = Runner(args)
        found = run.run(lines, flags, f"run{index}")
        if found is None:
            return None
        if run.line:
            # The watch ends the run at the stuck state: nothing after its line matters.
            lines = lines[:run.line]
        return index, flags, lines, found

    with concurrent.futures.ThreadPoolExecutor(args.jobs) as pool:
        findings = [f for f in pool.map(one, range(runs)) if f is not None]

    # One reproduction per kind of failure: the first run that showed it, shrunk.
    distinct = {}
    for index, flags, lines, found in findings:
        distinct.setdefault(found, (index, flags, lines))
    report = args.report or os.path.join(args.work, "report")
    os.makedirs(report, exist_ok=True)
    for n, (found, (index, flags, lines)) in enumerate(distinct.items(), 1):
        smallest = Runner(args).minimise(lines, flags, found, f"shrink{n}")
        path = os.path.join(report, f"monkey-{args.seed}-{index}.script")
        with open(path, "w") as f:
            f.write(f"# monkey seed {args.seed}, run {index}{''.join(' ' + flag for flag in flags)}: {found[0]}: {found[1]}\n")
            f.write("\n".join(smallest) + "\n")
        print(f"monkey: {found[0]}: {found[1]} (seed {args.seed}, run {index}{''.join(' ' + flag for flag in flags)}, "
              f"{sum(1 for other in findings if other[3] == found)} runs); reproduce with {path}:")
        for line in smallest:
            print("  " + line)
    events = args.events
    print(f"monkey: {events} events in {runs} runs (seed {args.seed}), {len(findings)} runs threw, hung or got stuck, "
          f"{len(distinct)} distinct ({time.monotonic() - started:.0f} s)")
    return 1 if findings else 0


if __name__ == "__main__":
    sys.exit(main())
