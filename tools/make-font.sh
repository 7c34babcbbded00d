#!/usr/bin/env bash
# Regenerates src/Desktop/Assets/Fonts/WobbleSans.otf, a subset of Noto Sans CJK SC Regular.
# Raylib cannot read .ttc collections, so one face is pulled out of Debian's collection here.
# Needs Debian packages: fonts-noto-cjk python3-fonttools
#   apt-get update && apt-get install -y fonts-noto-cjk python3-fonttools
# Re-run after adding game texts: every non-ASCII character in src/**/*.cs and *.json is kept.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
collection="${NOTO_CJK_TTC:-/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc}"
outDir="$repo/src/Desktop/Assets/Fonts"
python=/usr/bin/python3

if [[ ! -f "$collection" ]]; then
  echo "missing $collection: apt-get install -y fonts-noto-cjk" >&2
  exit 1
fi
if ! "$python" -c 'import fontTools' 2>/dev/null; then
  echo "missing fontTools for $python: apt-get install -y python3-fonttools" >&2
  exit 1
fi

mkdir -p "$outDir"
"$python" - "$collection" "$repo/src" "$outDir/WobbleSans.otf" <<'PY'
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

collection_path, source_root, out_path = sys.argv[1:4]
wanted_family = "Noto Sans CJK SC"
wanted_style = "Regular"


def find_face(path):
    for index, face in enumerate(TTCollection(path, lazy=True).fonts):
        names = face["name"]
        if names.getDebugName(1) == wanted_family and names.getDebugName(2) == wanted_style:
            return index
    sys.exit(f"no '{wanted_family} {wanted_style}' face in {path}")


def gb2312_level1():
    chars = []
    for row in range(0xB0, 0xD8):
        for cell in range(0xA1, 0xFF):
            try:
                chars.append(bytes([row, cell]).decode("gb2312"))
            except UnicodeDecodeError:
                pass
    return chars


def source_chars(root):
    found = set()
    for directory, subdirs, files in os.walk(root):
        subdirs[:] = [d for d in subdirs if d not in ("bin", "obj")]
        for name in files:
            if name.endswith((".cs", ".json")):
                with open(os.path.join(directory, name), encoding="utf-8", errors="replace") as handle:
                    found.update(c for c in handle.read() if ord(c) > 0x7E and c != "\ufffd")
    return found


def span(first, last):
    return {chr(c) for c in range(first, last + 1)}


level1 = gb2312_level1()
chars = set()
chars |= span(0x20, 0x7E)          # printable ASCII
chars |= span(0xA0, 0xFF)          # Latin-1 Supplement
chars |= span(0x100, 0x17F)        # Latin Extended-A
chars |= span(0x2010, 0x2027)      # dashes, quotes, bullet, ellipsis
chars |= span(0x2030, 0x203B)      # per mille, primes, guillemets, reference mark
chars |= span(0x3000, 0x3011)      # ideographic space, 、。 brackets 《》「」【】
chars |= span(0x3014, 0x301F)
chars |= span(0xFF01, 0xFF5E)      # fullwidth forms
chars |= span(0xFFE0, 0xFFE6)
chars |= set("€™№←↑→↓↔√∞≈≠≤≥□■△▲▽▼○●◆◇★☆♀♂♠♣♥♦♪♫✓✔✕✖✗✘")
chars |= set(level1)
from_sources = source_chars(source_root)
chars |= from_sources
chars.discard("\ufeff")

index = find_face(collection_path)
font = TTFont(collection_path, fontNumber=index)
cmap = font.getBestCmap()
missing = sorted(c for c in chars if ord(c) not in cmap)
missing_from_sources = [c for c in missing if c in from_sources]
wanted = sorted(ord(c) for c in chars if ord(c) in cmap)

options = subset.Options()
options.layout_features = []       # raylib draws glyph by glyph: no shaping tables needed
options.name_IDs = ["*"]
options.name_languages = [0x409]
options.notdef_outline = True
options.hinting = False            # raylib rasterises without hints
options.drop_tables += ["VORG", "vhea", "vmtx", "DSIG", "BASE", "GDEF", "GSUB", "GPOS"]
subsetter = subset.Subsetter(options)
subsetter.populate(unicodes=wanted)
subsetter.subset(font)

# A modified OFL font keeps its licence; the new family name keeps users from mistaking it for the full Noto face.
names = font["name"]
source_version = names.getDebugName(3) or "unknown"
for name_id, value in {
    1: "Wobble Sans",
    2: "Regular",
    3: "WobbleSans-Regular;subset of " + source_version,
    4: "Wobble Sans Regular",
    6: "WobbleSans-Regular",
    10: "Subset of Noto Sans CJK SC Regular made by tools/make-font.sh for Wobble Duel.",
    16: "Wobble Sans",
    17: "Regular",
}.items():
    names.setName(value, name_id, 3, 1, 0x409)
cff = font["CFF "].cff
cff.fontNames = ["WobbleSans-Regular"]
top = cff.topDictIndex[0]
top.FullName = "Wobble Sans Regular"
top.FamilyName = "Wobble Sans"

font.recalcTimestamp = False  # byte-identical output on every run
font.save(out_path)
size = os.path.getsize(out_path)
print(f"{out_path}: {size} bytes, {len(font.getGlyphOrder())} glyphs, {len(wanted)} code points "
      f"({len(level1)} GB2312 level-1, {len(from_sources)} non-ASCII from sources)")
if missing:
    print(f"{len(missing)} requested characters are not in the source face (mostly rare Latin Extended-A letters)")
if missing_from_sources:
    print("WARNING: game texts use characters the font cannot draw: " + "".join(missing_from_sources), file=sys.stderr)
PY
