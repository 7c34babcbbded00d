#!/usr/bin/env bash
# Each weapon against the sword, the game's computer at level 5 on both sides, from both sides and over three seeds,
# summed up as a markdown table. Not a test and not run in CI; see the benchmark section of README.md.
#
#   bash tools/weapon-table.sh [-j JOBS] [-s SEED] [-r ROUNDS] [-k DIR] [WEAPON ...]
#
#   WEAPON  command-line weapon names (default: every built weapon but the sword)
#   -j  parallel processes, 1 to 4 (default 4)
#   -s  first seed (default 1); the seeds are SEED, SEED+1 and SEED+2
#   -r  rounds per simulation (default 40)
#   -k  keep every simulation's output in DIR (default: a temporary folder, removed at the end)
set -euo pipefail

jobs=4 seed=1 rounds=40 keep=""
while getopts "j:s:r:k:" opt; do
  case "$opt" in
    j) jobs=$OPTARG ;;
    s) seed=$OPTARG ;;
    r) rounds=$OPTARG ;;
    k) keep=$OPTARG ;;
    *) exit 2 ;;
  esac
done
shift $((OPTIND - 1))
for n in "$jobs" "$seed" "$rounds"; do
  [[ "$n" =~ ^[0-9]+$ ]] || { echo "weapon-table: options take whole numbers" >&2; exit 2; }
done
(( jobs >= 1 && jobs <= 4 )) || { echo "weapon-table: -j is 1 to 4" >&2; exit 2; }
(( rounds >= 1 )) || { echo "weapon-table: -r is 1 or more" >&2; exit 2; }

root=$(cd "$(dirname "$0")/.." && pwd)
if [[ -n "$keep" ]]; then
  mkdir -p "$keep"
  work=$(cd "$keep" && pwd)
else
  work=$(mktemp -d)
  trap 'rm -rf "$work"' EXIT
fi
mkdir -p "$work/out"

echo "weapon-table: building into $work/bin" >&2
dotnet build -c Release "$root/src/Desktop" -o "$work/bin" > "$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }

# The weapons the game builds, as its own help lists them ("One of: sword, hammer.").
built=$(dotnet "$work/bin/WobbleDuel.dll" --help | sed -n 's/.*--p1 <WEAPON>.*One of: \(.*\)\.$/\1/p' | tr -d ',')
[[ -n "$built" ]] || { echo "weapon-table: the game's --help lists no weapons" >&2; exit 1; }
if (( $# == 0 )); then
  set -- $(for w in $built; do [[ "$w" == sword ]] || echo "$w"; done)
fi
(( $# > 0 )) || { echo "weapon-table: no weapon but the sword is built yet; name one" >&2; exit 2; }
for w in "$@"; do
  [[ " $built " == *" $w "* ]] || { echo "weapon-table: '$w' is not a built weapon (one of: $built)" >&2; exit 2; }
done

# One line per simulation: its name (weapon, side, seed), then the simulator's options.
for w in "$@"; do
  for s in "$seed" $((seed + 1)) $((seed + 2)); do
    echo "$w.left.$s --p1 $w --p2 sword --p1-ai-level 5 --ai-level 5 --rounds $rounds --seed $s"
    echo "$w.right.$s --p1 sword --p2 $w --p1-ai-level 5 --ai-level 5 --rounds $rounds --seed $s"
  done
done > "$work/jobs"

run_one() {
  local name=$1
  shift
  dotnet "$TABLE_BIN/WobbleDuel.dll" sim "$@" > "$TABLE_OUT/$name.out" 2> "$TABLE_OUT/$name.err"
  echo $? > "$TABLE_OUT/$name.rc"
}
export -f run_one
export TABLE_BIN="$work/bin" TABLE_OUT="$work/out"

echo "weapon-table: $(wc -l < "$work/jobs") simulations of $rounds rounds, $jobs at a time" >&2
xargs -P "$jobs" -L 1 bash -c 'run_one "$@"' _ < "$work/jobs" || true

# A fault is a simulation that stopped on a broken check (exit code not 0); a round cut short hit the step limit.
python3 - "$work/out" "$@" <<'PY'
import json, os, statistics, sys
out, weapons = sys.argv[1], sys.argv[2:]
print("| weapon | win rate as left | as right | overall | median round (steps) | faults | cut short |")
print("| --- | ---: | ---: | ---: | ---: | ---: | ---: |")
bad = False
for w in weapons:
    won = {"left": 0, "right": 0}
    played = {"left": 0, "right": 0}
    steps, faults, cut = [], 0, 0
    for name in sorted(os.listdir(out)):
        parts = name.split(".")
        if parts[0] != w or parts[-1] != "rc":
            continue
        side = parts[1]
        base = os.path.join(out, ".".join(parts[:-1]))
        if int(open(base + ".rc").read().strip() or "1") != 0:
            faults += 1
            errors = [l.strip() for l in open(base + ".err") if l.strip()]
            print(f"weapon-table: {name[:-3]} failed: {'; '.join(errors)[:400] or 'no message'}", file=sys.stderr)
        for line in open(base + ".out"):
            if not line.startswith("{"):
                continue
            r = json.loads(line)
            if r.get("type") != "round":
                continue
            played[side] += 1
            won[side] += 1 if r["winner"] == side else 0
            steps.append(r["steps"])
            cut += 1 if r["end"] == "timeout" else 0
    rate = lambda a, b: f"{100 * a / b:.0f} %" if b else "-"
    median = f"{statistics.median(steps):.0f}" if steps else "-"
    print(f"| {w} | {rate(won['left'], played['left'])} | {rate(won['right'], played['right'])} | "
          f"{rate(won['left'] + won['right'], played['left'] + played['right'])} | {median} | {faults} | {cut} |")
    bad = bad or faults > 0 or cut > 0
sys.exit(1 if bad else 0)
PY
