#!/usr/bin/python3
"""Cuts the game's fonts from their sources, into src/content/fonts.

Needs npm and the Debian packages python3-fonttools and fonts-noto-cjk. Run it again when a language file
gains a character that the fonts lack: each font keeps its language's common characters and all those in use.
"""

import subprocess
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.merge import Merger
from fontTools.ttLib import TTCollection, TTFont

CONTENT = Path(__file__).resolve().parent.parent / "src" / "content"
NUNITO = "@fontsource/nunito@5.3.1"
NOTO = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
SYMBOLS = "←↑→↓★☆●○■□▲△▼▽◀▶✓♥♪∞№"

# Language: the face, the national encoding, and its rows of punctuation, letters and everyday characters.
CUTS = {
    "japanese": ("JP", "euc_jp", [0xA1, 0xA3, 0xA4, 0xA5, *range(0xB0, 0xD0)]),
    "chinese": ("SC", "gb2312", [0xA1, 0xA3, *range(0xB0, 0xD8)]),
    "korean": ("KR", "euc_kr", [0xA1, 0xA4, *range(0xB0, 0xC9)]),
}


def cut(font, characters, path):
    subsetter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    font.flavor = None
    font.recalcTimestamp = False
    font.save(path)


def cut_nunito(work):
    subprocess.run(["npm", "pack", "--silent", NUNITO], cwd=work, check=True, stdout=subprocess.DEVNULL)
    with tarfile.open(next(work.glob("*.tgz"))) as archive:
        archive.extractall(work)
    parts, seen = [], set()
    for script in ["latin", "latin-ext", "cyrillic"]:
        font = TTFont(work / "package" / "files" / f"nunito-{script}-800-normal.woff")
        characters = set(font.getBestCmap()) - seen
        seen |= characters
        parts.append(work / f"{script}.ttf")
        cut(font, characters, parts[-1])
    Merger().merge(parts).save(CONTENT / "fonts" / "nunito.ttf")


def cut_noto(language, face, encoding, rows):
    font = next(f for f in TTCollection(NOTO).fonts if f["name"].getDebugName(1) == f"Noto Sans CJK {face}")
    cells = (bytes([row, cell]) for row in rows for cell in range(0xA1, 0xFF))
    common = "".join(c for c in (cell.decode(encoding, "ignore") for cell in cells) if not c.isascii())
    used = (CONTENT / "languages" / f"{language}.txt").read_text(encoding="utf-8")
    cut(font, {ord(c) for c in common + used + SYMBOLS}, CONTENT / "fonts" / f"noto-{language}.otf")


with tempfile.TemporaryDirectory() as folder:
    cut_nunito(Path(folder))
for name, recipe in CUTS.items():
    cut_noto(name, *recipe)
