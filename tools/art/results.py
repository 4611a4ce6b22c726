#!/usr/bin/env python3
"""Draws the pictures of the result screens, the match history and the leaderboard into assets/Atlas/Results
with the house pieces of make-art.py.

Standard library only and deterministic, like make-art.py: the same source writes the same bytes.
"""
import importlib.util
import pathlib

HERE = pathlib.Path(__file__).resolve().parent
LOADER = importlib.util.spec_from_file_location("make_art", HERE / "make-art.py")
art = importlib.util.module_from_spec(LOADER)
LOADER.loader.exec_module(art)

OUT = art.ROOT / "assets" / "Atlas" / "Results"
SIZE = 128


def badge(a, ramp, glyph):
    """A round slab badge with a white glyph: the mark of a won, lost or drawn match."""
    return (art.shadow(a, 64, 116, 40, 6)
            + art.disc(a, 64, 60, 50, ramp, drop=7, gl=0.35)
            + art.ci(64, 60, 50, "none", art.st(art.lip(ramp), 4))
            + glyph)


def result_win(a):
    tick = art.pa("M40 62L57 78L89 44", "none", art.st(art.lip("green"), 16) + ' transform="translate(0 4)"')
    tick += art.pa("M40 62L57 78L89 44", "none", art.st("#fff", 13))
    return badge(a, "green", tick)


def result_lose(a):
    cross = art.pa("M46 42L82 78M82 42L46 78", "none", art.st(art.lip("red"), 15) + ' transform="translate(0 4)"')
    cross += art.pa("M46 42L82 78M82 42L46 78", "none", art.st("#fff", 12))
    return badge(a, "red", cross)


def result_draw(a):
    bars = art.pa("M42 50H86M42 72H86", "none", art.st(art.lip("violet"), 15) + ' transform="translate(0 4)"')
    bars += art.pa("M42 50H86M42 72H86", "none", art.st("#fff", 12))
    return badge(a, "violet", bars)


def result_nothing(a):
    """No prize: a pale paper coin with a dash."""
    return (art.shadow(a, 64, 112, 36, 5, 0.6)
            + art.disc(a, 64, 62, 44, "paper", drop=6, gl=0.4)
            + art.ci(64, 62, 44, "none", art.st("#C9BFF5", 4))
            + art.pa("M46 62H82", "none", art.st("#B9AEE8", 11)))


def result_nouser(a):
    """An empty seat: a soft violet silhouette on a pale disc."""
    return (art.disc(a, 64, 62, 56, "paper", drop=4, gl=0.3)
            + art.g(art.person(a, "violet", 1.2), "translate(64 70)", art.op(0.45)))


def result_group(a):
    """Several rivals: three players side by side."""
    return (art.disc(a, 64, 62, 58, "violet", drop=5, gl=0.3)
            + art.g(art.person(a, "blue", 0.62), "translate(36 72)")
            + art.g(art.person(a, "pink", 0.62), "translate(92 72)")
            + art.g(art.person(a, "gold", 0.78), "translate(64 70)"))


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for name, draw in (("result_win", result_win), ("result_lose", result_lose), ("result_draw", result_draw),
                       ("result_nothing", result_nothing), ("result_nouser", result_nouser),
                       ("result_group", result_group)):
        a = art.Art(SIZE, SIZE)
        (OUT / f"{name}.svg").write_text(a.svg(draw(a)), encoding="utf-8")


if __name__ == "__main__":
    main()
