#!/usr/bin/env python3
"""Draws the lobby's own pictures into assets/Atlas/Shell with the house pieces of make-art.py.

Standard library only and deterministic, like make-art.py: the same source writes the same bytes.
"""
import importlib.util
import pathlib

HERE = pathlib.Path(__file__).resolve().parent
FOUND = importlib.util.spec_from_file_location("make_art", HERE / "make-art.py")
art = importlib.util.module_from_spec(FOUND)
FOUND.loader.exec_module(art)

OUT = art.ROOT / "assets" / "Atlas" / "Shell"
SIZE = 128


def diamond(a):
    """The gem that stands for money with the diamond switch on: a cut stone in violet and white facets."""
    top = art.poly([(30, 44), (46, 26), (82, 26), (98, 44)])
    body = art.poly([(30, 44), (98, 44), (64, 104)])
    lip = art.poly([(30, 50), (98, 50), (64, 110)])
    face = a.lin("gem", [(0, "#E6D9FF", 1), (0.5, "#A57BFF", 1), (1, "#6B46E5", 1)])
    crown = a.lin("gemtop", [(0, "#FFFFFF", 1), (1, "#CDB8FF", 1)])
    facets = (art.pa(art.poly([(46, 44), (64, 104), (54, 44)]), "#fff", art.op(0.35))
              + art.pa(art.poly([(74, 44), (64, 104), (82, 44)]), art.INK, art.op(0.12))
              + art.pa(art.poly([(46, 26), (54, 44), (64, 26)]), "#fff", art.op(0.5)))
    edge = art.st(art.lip("violet"), 3)
    return (art.shadow(a, 64, 116, 38, 6)
            + art.pa(lip, art.lip("violet"))
            + art.pa(body, face, edge)
            + art.pa(top, crown, edge)
            + facets
            + art.ci(44, 34, 4, "#fff", art.op(0.9)))


def flag_default(a):
    """A neutral flag for a player whose country the app has no picture of: a white globe on violet."""
    flag = art.slab(a, 8, 22, 112, 78, 14, "violet", drop=6, gl=0.2)
    globe = (art.ci(64, 61, 24, "none", art.st("#fff", 5))
             + art.el(64, 61, 10, 24, "none", art.st("#fff", 4))
             + art.pa("M40 61H88", "none", art.st("#fff", 4)))
    return flag + globe


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for name, draw in (("diamond", diamond), ("flag_default", flag_default)):
        a = art.Art(SIZE, SIZE)
        (OUT / f"{name}.svg").write_text(a.svg(draw(a)), encoding="utf-8")


if __name__ == "__main__":
    main()
