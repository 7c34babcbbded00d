#!/usr/bin/env bash
# Every built weapon against every built weapon (the mirror pair too), the game's computer at level 5 on both sides,
# summed up per weapon against the whole field, with the most lopsided pairs. Not a test and not run in CI; see the
# benchmark section of README.md.
#
#   bash tools/weapon-matrix.sh [-j JOBS] [-s SEED] [-r ROUNDS] [-k DIR]
#
#   -j  parallel processes, 1 to 4 (default 4)
#   -s  seed of every simulation (default 1)
#   -r  rounds per simulation, that is per pair and side (default 10)
#   -k  keep every simulation's output in DIR (default: a temporary folder, removed at the end)
set -euo pipefail

jobs=4 seed=1 rounds=10 keep=""
while getopts "j:s:r:k:" opt; do
  case "$opt" in
    j) jobs=$OPTARG ;;
    s) seed=$OPTARG ;;
    r) rounds=$OPTARG ;;
    k) keep=$OPTARG ;;
    *) exit 2 ;;
  esac
done
for n in "$jobs" "$seed" "$rounds"; do
  [[ "$n" =~ ^[0-9]+$ ]] || { echo "weapon-matrix: options take whole numbers" >&2; exit 2; }
done
(( jobs >= 1 && jobs <= 4 )) || { echo "weapon-matrix: -j is 1 to 4" >&2; exit 2; }
(( rounds >= 1 )) || { echo "weapon-matrix: -r is 1 or more" >&2; exit 2; }

root=$(cd "$(dirname "$0")/.." && pwd)
if [[ -n "$keep" ]]; then
  mkdir -p "$keep"
  work=$(cd "$keep" && pwd)
else
  work=$(mktemp -d)
  trap 'rm -rf "$work"' EXIT
fi
mkdir -p "$work/out"

echo "weapon-matrix: building into $work/bin" >&2
dotnet build -c Release "$root/src/Desktop" -o "$work/bin" > "$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }
built=$(dotnet "$work/bin/WobbleDuel.dll" --help | sed -n 's/.*--p1 <WEAPON>.*One of: \(.*\)\.$/\1/p' | tr -d ',')
[[ -n "$built" ]] || { echo "weapon-matrix: the game's --help lists no weapons" >&2; exit 1; }

# One line per simulation: its name (left weapon, right weapon), then the simulator's options.
for a in $built; do
  for b in $built; do
    echo "$a.$b --p1 $a --p2 $b --p1-ai-level 5 --ai-level 5 --rounds $rounds --seed $seed"
  done
done > "$work/jobs"

run_one() {
  local name=$1
  shift
  dotnet "$MATRIX_BIN/WobbleDuel.dll" sim "$@" > "$MATRIX_OUT/$name.out" 2> "$MATRIX_OUT/$name.err"
  echo $? > "$MATRIX_OUT/$name.rc"
}
export -f run_one
export MATRIX_BIN="$work/bin" MATRIX_OUT="$work/out"

echo "weapon-matrix: $(wc -l < "$work/jobs") simulations of $rounds rounds, $jobs at a time" >&2
xargs -P "$jobs" -L 1 bash -c 'run_one "$@"' _ < "$work/jobs" || true

# A fault is a simulation that stopped on a broken check (exit code not 0); a round cut short hit the step limit.
python3 - "$work/out" $built <<'PY'
import json, os, sys
out, weapons = sys.argv[1], sys.argv[2:]
wins = {(a, b): [0, 0] for a in weapons for b in weapons}   # [rounds a won, rounds played] with a on the left
faults = cut = 0
for a in weapons:
    for b in weapons:
        base = os.path.join(out, f"{a}.{b}")
        if int(open(base + ".rc").read().strip() or "1") != 0:
            faults += 1
            errors = [l.strip() for l in open(base + ".err") if l.strip()]
            print(f"weapon-matrix: {a} vs {b} failed: {'; '.join(errors)[:400] or 'no message'}", file=sys.stderr)
        for line in open(base + ".out"):
            if not line.startswith("{"):
                continue
            r = json.loads(line)
            if r.get("type") != "round":
                continue
            wins[(a, b)][1] += 1
            wins[(a, b)][0] += 1 if r["winner"] == "left" else 0
            cut += 1 if r["end"] == "timeout" else 0
print("| weapon | rounds won against the field | win rate |")
print("| --- | ---: | ---: |")
rates = []
for w in weapons:
    won = played = 0
    for o in weapons:
        if o == w:
            continue
        won += wins[(w, o)][0] + (wins[(o, w)][1] - wins[(o, w)][0])
        played += wins[(w, o)][1] + wins[(o, w)][1]
    rates.append((won / played if played else 0, w, won, played))
for rate, w, won, played in sorted(rates, reverse=True):
    print(f"| {w} | {won} / {played} | {100 * rate:.0f} % |")
pairs = []
for i, a in enumerate(weapons):
    for b in weapons[i + 1:]:
        won = wins[(a, b)][0] + (wins[(b, a)][1] - wins[(b, a)][0])
        played = wins[(a, b)][1] + wins[(b, a)][1]
        if played:
            pairs.append((abs(won / played - 0.5), a, b, won, played))
print()
print("Most lopsided pairs (both sides summed):")
for _, a, b, won, played in sorted(pairs, reverse=True)[:5]:
    print(f"- {a} against {b}: {won} / {played} ({100 * won / played:.0f} %)")
print()
print(f"faults {faults}, rounds cut short {cut}")
sys.exit(1 if faults or cut else 0)
PY
