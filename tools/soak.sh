#!/usr/bin/env bash
# Soak run of the headless simulator: many match and survival simulations in parallel processes, summed up.
# Not a test and not run in CI; see the benchmark section of README.md.
#
#   bash tools/soak.sh [-j JOBS] [-s SEED] [-r ROUNDS] [-n SURVIVAL_JOBS] [-w WEAPONS] [-k DIR]
#
#   -j  parallel processes, 1 to 4 (default 4)
#   -s  base seed (default 1); job k plays seed SEED+k
#   -r  rounds per match job (default 3); one job per arena 0-28, weapon pairing and level 1-9
#   -n  survival jobs of 25 runs each, alternately with the sword and the hammer (default 16)
#   -w  the weapons that fight, comma-separated command-line names (default sword,hammer: the four pairings of the
#       two); with more, each arena and level pairs them in turn, every weapon on both sides, and survival takes
#       them in turn too
#   -k  keep every job's output in DIR (default: a temporary folder, removed at the end)
set -euo pipefail

jobs=4 seed=1 rounds=3 survival=16 keep="" weapons="sword,hammer"
while getopts "j:s:r:n:w:k:" opt; do
  case "$opt" in
    j) jobs=$OPTARG ;;
    s) seed=$OPTARG ;;
    r) rounds=$OPTARG ;;
    n) survival=$OPTARG ;;
    w) weapons=$OPTARG ;;
    k) keep=$OPTARG ;;
    *) exit 2 ;;
  esac
done
for n in "$jobs" "$seed" "$rounds" "$survival"; do
  [[ "$n" =~ ^[0-9]+$ ]] || { echo "soak: options take whole numbers" >&2; exit 2; }
done
(( jobs >= 1 && jobs <= 4 )) || { echo "soak: -j is 1 to 4" >&2; exit 2; }
[[ "$weapons" =~ ^[a-z-]+(,[a-z-]+)*$ ]] || { echo "soak: -w takes weapon names separated by commas" >&2; exit 2; }
IFS=, read -r -a arms <<< "$weapons"

root=$(cd "$(dirname "$0")/.." && pwd)
if [[ -n "$keep" ]]; then
  mkdir -p "$keep"
  work=$(cd "$keep" && pwd)
else
  work=$(mktemp -d)
  trap 'rm -rf "$work"' EXIT
fi
mkdir -p "$work/out"

echo "soak: building into $work/bin" >&2
dotnet build -c Release "$root/src/Desktop" -o "$work/bin" > "$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }

# One line per job: name, then the simulator's options.
k=0
{
  for arena in $(seq 0 28); do
    for slot in 0 1 2 3; do
      for level in $(seq 1 9); do
        k=$((k + 1))
        if (( ${#arms[@]} == 2 )); then
          # The four pairings of two weapons: 0-0, 0-1, 1-0, 1-1.
          p1=${arms[$((slot / 2))]} p2=${arms[$((slot % 2))]}
        else
          p1=${arms[$((k % ${#arms[@]}))]} p2=${arms[$(((k / ${#arms[@]} + slot) % ${#arms[@]}))]}
        fi
        health=on
        (( k % 6 == 0 )) && health=off
        left=""
        # Every other job the game's computer plays the left fighter too, at another level.
        (( k % 2 == 0 )) && left="--p1-ai-level $(( (level + k) % 9 + 1 ))"
        echo "m$k-health-$health --rounds $rounds --arena $arena --p1 $p1 --p2 $p2 --ai-level $level $left --health $health --seed $((seed + k))"
      done
    done
  done
  for i in $(seq 1 "$survival"); do
    weapon=${arms[$(((i + 1) % ${#arms[@]}))]}
    echo "s$i --mode survival --runs 25 --p1 $weapon --seed $((seed + 1000 * i))"
  done
} > "$work/jobs"

run_one() {
  local name=$1
  shift
  dotnet "$SOAK_BIN/WobbleDuel.dll" sim "$@" > "$SOAK_OUT/$name.out" 2> "$SOAK_OUT/$name.err"
  echo $? > "$SOAK_OUT/$name.rc"
}
export -f run_one
export SOAK_BIN="$work/bin" SOAK_OUT="$work/out"

echo "soak: $(wc -l < "$work/jobs") jobs, $jobs at a time" >&2
xargs -P "$jobs" -L 1 bash -c 'run_one "$@"' _ < "$work/jobs" || true

# Sums. A fault is any broken check of the simulator; exceptions and non-finite positions are counted apart.
python3 - "$work/out" <<'PY'
import glob, json, os, sys
out = sys.argv[1]
m = dict(jobs=0, failed=0, rounds=0, on=0, off=0, cut_on=0, cut_off=0, faults=0, exceptions=0, nonfinite=0)
s = dict(jobs=0, failed=0, runs=0, cut=0, faults=0, exceptions=0, nonfinite=0)
problems = []
for rc_path in sorted(glob.glob(os.path.join(out, "*.rc"))):
    name = os.path.basename(rc_path)[:-3]
    rc = int(open(rc_path).read().strip() or "1")
    lines = [json.loads(l) for l in open(os.path.join(out, name + ".out")) if l.startswith("{")]
    errors = [l.strip() for l in open(os.path.join(out, name + ".err")) if l.strip()]
    threw = sum(1 for e in errors if "threw" in e)
    lost = sum(1 for e in errors if "not at a finite place" in e)
    if name.startswith("m"):
        t = m
        off = name.endswith("health-off")
        rounds = [l for l in lines if l.get("type") == "round"]
        t["rounds"] += len(rounds)
        t["off" if off else "on"] += len(rounds)
        t["cut_off" if off else "cut_on"] += sum(1 for r in rounds if r["end"] == "timeout")
        broken = 1 if rc != 0 else 0
    else:
        t = s
        summary = next((l for l in lines if l.get("type") == "summary"), None)
        t["runs"] += sum(1 for l in lines if l.get("type") == "run")
        t["cut"] += summary["cutShort"] if summary else 0
        broken = summary["faults"] if summary else 1
    t["jobs"] += 1
    t["failed"] += 1 if rc != 0 else 0
    t["exceptions"] += threw
    t["nonfinite"] += lost
    t["faults"] += max(broken - threw - lost, 0)
    if rc != 0:
        problems.append(f"  {name} (exit {rc}): " + ("; ".join(errors)[:400] or "no message"))
print(f"soak: matches: {m['jobs']} jobs ({m['failed']} failed), {m['rounds']} rounds "
      f"({m['on']} with health bars, {m['off']} without); faults {m['faults']}, exceptions {m['exceptions']}, "
      f"non-finite {m['nonfinite']}; cut short: {m['cut_on']} with health bars, {m['cut_off']} without")
print(f"soak: survival: {s['jobs']} jobs ({s['failed']} failed), {s['runs']} runs; faults {s['faults']}, "
      f"exceptions {s['exceptions']}, non-finite {s['nonfinite']}; cut short {s['cut']}")
for p in problems:
    print(p)
sys.exit(1 if problems or m["cut_on"] or s["cut"] else 0)
PY
