#!/usr/bin/env python3
"""Cuts the Korean, Japanese and Chinese fonts in content/fonts down to the characters that content/text uses.

Run it after changing any text in those languages. It needs fonttools, and a folder that holds the whole fonts at any depth:

    npm install --prefix DIR @expo-google-fonts/noto-sans-{kr,jp,tc}
    tools/cut-fonts.py DIR
"""

import argparse
import csv
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

CONTENT = Path(__file__).resolve().parent.parent / "content"
FAMILIES = {"ko": "NotoSansKR", "ja": "NotoSansJP", "tw": "NotoSansTC"}

# The equip screen marks gains and savings with these, in every language.
SIGNS = "▲▼"


def texts_in(language):
    for path in (CONTENT / "text").glob("*.csv"):
        with path.open(encoding="utf-8", newline="") as file:
            for row in csv.DictReader(file):
                # A language's own name is shown in every other language too.
                yield row["en"] if row["idx"] == f"str_language_{language}" else row[language] or ""


def cut(source, characters, target):
    font = TTFont(source, recalcTimestamp=False)
    cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    cutter.populate(unicodes=characters)
    cutter.subset(font)
    font.save(target)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("folder", type=Path, help="where the whole fonts are")
    folder = parser.parse_args().folder
    latin = TTFont(CONTENT / "fonts" / "Nunito-ExtraBold.ttf").getBestCmap().keys()
    for language, family in FAMILIES.items():
        whole = f"{family}_800ExtraBold.ttf"
        source = next(folder.rglob(whole), None) or parser.error(f"{folder} holds no {whole}")
        characters = {ord(character) for text in [SIGNS, *texts_in(language)] for character in text} - latin
        target = CONTENT / "fonts" / f"{family}-ExtraBold.ttf"
        cut(source, characters, target)
        print(f"{target.name}: {len(characters)} characters, {target.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
