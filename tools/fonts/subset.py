#!/usr/bin/python3
"""Cut the game's fonts out of a Noto Sans CJK collection.

Usage: /usr/bin/python3 tools/fonts/subset.py COLLECTION.ttc [COLLECTION.ttc ...]
  e.g. /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc (gives Quendral-XX.otf)
   and /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc (gives Quendral-XX-Bold.otf)

Each face keeps only the characters the game can show in the languages drawn with it: every
.yaml/.yml/.txt file under content/ that belongs to one of those languages, every such file
that belongs to no language, printable ASCII and the usual CJK and full-width punctuation.
A file belongs to language XX when its name is XX.<ext>, ends in .XX, _XX or -XX before the
extension, or lies in a folder named XX. content/fonts/ itself is not read.

A face whose character list has not changed is left alone, so a rerun after a text change only
rebuilds the faces that need it. Delete content/fonts/Quendral-*.otf to force a full rebuild.
Needs fontTools (Debian: python3-fonttools).
"""

import sys
import time
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

REPO = Path(__file__).resolve().parents[2]
CONTENT = REPO / "content"
FONTS = CONTENT / "fonts"
TEXT_SUFFIXES = {".yaml", ".yml", ".txt"}

# Face suffix -> the languages it draws, and the face's family name inside the collection.
FACES = {
    "SC": (("CN", "EN"), "Noto Sans CJK SC"),
    "TC": (("CT",), "Noto Sans CJK TC"),
    "JP": (("JP",), "Noto Sans CJK JP"),
    "KR": (("KR",), "Noto Sans CJK KR"),
}
NAME_FAMILY, NAME_STYLE = 1, 2
LANGUAGES = {lang for langs, _ in FACES.values() for lang in langs}

# Always kept, so a new label in these ranges never needs a rebuild: printable ASCII,
# general punctuation (dashes, quotes, ellipsis), CJK punctuation, kana marks, full-width forms.
EXTRA_RANGES = [
    (0x0020, 0x007E),
    (0x00A0, 0x00FF),
    (0x2010, 0x2027),
    (0x2030, 0x203B),
    (0x3000, 0x301F),
    (0x30FB, 0x30FC),
    (0xFF01, 0xFF65),
]
IGNORED = {"\n", "\r"}


def language_of(path: Path) -> str | None:
    relative = path.relative_to(CONTENT)
    for folder in relative.parts[:-1]:
        if folder in LANGUAGES:
            return folder
    stem = path.stem
    for lang in LANGUAGES:
        if stem == lang or any(stem.endswith(sep + lang) for sep in "._-"):
            return lang
    return None


def text_files():
    for path in sorted(CONTENT.rglob("*")):
        if path.is_file() and path.suffix.lower() in TEXT_SUFFIXES and FONTS not in path.parents:
            yield path


def wanted_characters() -> dict[str, set[int]]:
    shared: set[int] = set()
    by_language: dict[str, set[int]] = {lang: set() for lang in LANGUAGES}
    for path in text_files():
        chars = {ord(c) for c in path.read_text(encoding="utf-8") if c not in IGNORED}
        lang = language_of(path)
        (by_language[lang] if lang else shared).update(chars)
    return {
        face: shared.union(*(by_language[lang] for lang in langs))
        for face, (langs, _) in FACES.items()
    }


def output_name(face: str, style: str) -> str:
    return f"Quendral-{face}" if style == "Regular" else f"Quendral-{face}-{style}"


def read_codepoints(name: str) -> set[int] | None:
    path = FONTS / f"{name}.codepoints"
    if not path.exists() or not (FONTS / f"{name}.otf").exists():
        return None
    return {int(line, 16) for line in path.read_text(encoding="ascii").split()}


def collection_style(source: Path) -> str:
    collection = TTCollection(str(source), lazy=True)
    return collection.fonts[0]["name"].getDebugName(NAME_STYLE)


def find_face(collection: TTCollection, family: str):
    for font in collection.fonts:
        if font["name"].getDebugName(NAME_FAMILY) == family:
            return font
    raise SystemExit(f"{family} is not in the collection")


def build(source: Path, face: str, name: str, text_chars: set[int]) -> set[int]:
    # Opened per face: subsetting changes the face's tables in place.
    font = find_face(TTCollection(str(source), lazy=True), FACES[face][1])
    cmap = font.getBestCmap()
    missing = sorted(c for c in text_chars if c not in cmap)
    if missing:
        shown = " ".join(f"U+{c:04X}({chr(c)})" for c in missing)
        raise SystemExit(f"{face}: the collection has no glyph for {shown}")
    extras = {c for lo, hi in EXTRA_RANGES for c in range(lo, hi + 1) if c in cmap}
    keep = text_chars | extras

    options = subset.Options()
    options.hinting = False  # the game rasterises without hints
    options.layout_features = []  # no shaping: labels are drawn glyph by glyph
    options.drop_tables += ["vhea", "vmtx", "VORG", "DSIG"]
    options.name_languages = ["*"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=keep)
    subsetter.subset(font)
    font.save(FONTS / f"{name}.otf")
    (FONTS / f"{name}.codepoints").write_text(
        "".join(f"{c:04X}\n" for c in sorted(keep)), encoding="ascii", newline="\n"
    )
    return keep


def main(argv: list[str]) -> int:
    sources = [Path(arg) for arg in argv[1:]]
    if not sources:
        print("\n".join(__doc__.strip().splitlines()[2:5]), file=sys.stderr)
        return 2
    for source in sources:
        if not source.is_file():
            print(f"no font collection at {source}", file=sys.stderr)
            return 2

    wanted = wanted_characters()
    seen: set[str] = set()
    for source in sources:
        style = collection_style(source)
        for face, chars in wanted.items():
            name = output_name(face, style)
            seen.add(name)
            old = read_codepoints(name)
            if old is not None and chars <= old:
                print(f"{name}: unchanged ({len(old)} characters)")
                continue
            started = time.monotonic()
            kept = build(source, face, name, chars)
            size = (FONTS / f"{name}.otf").stat().st_size
            print(
                f"{name}: {len(kept)} characters, {size / 1024:.0f} KiB,"
                f" {time.monotonic() - started:.1f} s"
            )

    stale = [
        path.stem
        for path in sorted(FONTS.glob("Quendral-*.codepoints"))
        if path.stem not in seen
        and not wanted[path.stem.split("-")[1]] <= (read_codepoints(path.stem) or set())
    ]
    for name in stale:
        print(f"{name}: out of date; pass its collection too", file=sys.stderr)
    return 1 if stale else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
