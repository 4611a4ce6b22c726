#!/usr/bin/env python3
"""Draws the first match's own pictures into assets/Atlas/Guide with the house pieces of make-art.py.

Standard library only and deterministic, like make-art.py: the same source writes the same bytes.
"""
import importlib.util
import pathlib

HERE = pathlib.Path(__file__).resolve().parent
FOUND = importlib.util.spec_from_file_location("make_art", HERE / "make-art.py")
art = importlib.util.module_from_spec(FOUND)
FOUND.loader.exec_module(art)

OUT = art.ROOT / "assets" / "Atlas" / "Guide"
SIZE = 128

# A hand with the index finger up, its tip at the top centre of the picture, so the picture's top points.
HAND = ("M58 10C52 10 48 15 48 21V62C45 58 40 55 35 56C28 57 25 64 28 70L44 98C50 110 60 118 74 118H80"
        "C97 118 108 106 108 89V66C108 60 104 56 98 56C96 56 94 57 92 58C91 53 87 50 82 50C79 50 76 51 74 53"
        "C72 49 69 47 65 47C66 47 67 47 68 47V21C68 15 64 10 58 10Z")


def hand(a):
    """The pointing hand of the hints: a white glove with a violet rim and a soft shine."""
    face = a.lin("glove", [(0, "#FFFFFF", 1), (1, "#E4DCFF", 1)])
    rim = art.st(art.lip("violet"), 5)
    knuckles = (art.pa("M68 60V74", "none", art.st("#B9AEE8", 4))
                + art.pa("M82 60V76", "none", art.st("#B9AEE8", 4))
                + art.pa("M96 66V80", "none", art.st("#B9AEE8", 4)))
    return (art.shadow(a, 74, 120, 34, 5)
            + art.pa(HAND, art.lip("violet"), art.st(art.lip("violet"), 5) + ' transform="translate(0 4)"')
            + art.pa(HAND, face, rim)
            + knuckles
            + art.el(55, 26, 4, 9, "#fff", art.op(0.9)))


def versus(ramp):
    """The badge between the two players: a raised disc lettered VS."""
    def draw(a):
        return (art.shadow(a, 64, 118, 44, 7)
                + art.disc(a, 64, 60, 50, ramp, drop=8, gl=0.3)
                + art.outlined(64, 78, "VS", 50, "#fff", art.lip(ramp)))
    return draw


def searching(a):
    """The empty rival seat while the match is being found: a violet disc with a magnifier."""
    glass = (art.ci(58, 54, 22, "none", art.st("#fff", 9))
             + art.pa("M74 70L92 88", "none", art.st("#fff", 12)))
    return (art.shadow(a, 64, 118, 44, 7)
            + art.disc(a, 64, 60, 50, "violet", drop=8, gl=0.25)
            + art.g(glass, "translate(0 4)", art.op(0.35))
            + glass)


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for name, draw in (("hand", hand), ("vs_blue", versus("blue")), ("vs_gray", versus("steel")),
                       ("searching", searching)):
        a = art.Art(SIZE, SIZE)
        (OUT / f"{name}.svg").write_text(a.svg(draw(a)), encoding="utf-8")


if __name__ == "__main__":
    main()
