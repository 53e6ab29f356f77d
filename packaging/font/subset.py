"""Cuts the packages' Noto Sans CJK collection down to the faces the game uses and the characters
it can show (scripts/package.sh; the OFL allows a subset). Keeps every name record, so the
licence notice and the face lookup by family read the same as in the whole collection.

    python3 subset.py SOURCE.ttc CHARACTERS.txt OUTPUT.ttc
"""
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection

FACES = ("Noto Sans CJK JP", "Noto Sans CJK KR", "Noto Sans CJK SC")


def main(source, characters, output):
    with open(characters, encoding="utf-8") as f:
        text = f.read()
    collection = TTCollection(source)
    kept = [font for font in collection.fonts if font["name"].getDebugName(1) in FACES]
    if len(kept) != len(FACES):
        sys.exit(f"error: {source} does not hold the faces {', '.join(FACES)}")
    options = subset.Options()
    options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.name_legacy = True
    options.notdef_outline = True
    options.recalc_bounds = True
    for font in kept:
        subsetter = subset.Subsetter(options)
        subsetter.populate(text=text)
        subsetter.subset(font)
    out = TTCollection()
    out.fonts = kept
    out.save(output, shareTables=True)


if __name__ == "__main__":
    if len(sys.argv) != 4:
        sys.exit(__doc__)
    main(*sys.argv[1:])
