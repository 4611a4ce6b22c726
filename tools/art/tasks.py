#!/usr/bin/env python3
"""Draws the weekly bounty's money pictures into assets/Atlas/Task with the house pieces of make-art.py.

Standard library only and deterministic, like make-art.py: the same source writes the same bytes.
"""
import importlib.util
import pathlib

HERE = pathlib.Path(__file__).resolve().parent
FOUND = importlib.util.spec_from_file_location("make_art", HERE / "make-art.py")
art = importlib.util.module_from_spec(FOUND)
FOUND.loader.exec_module(art)

OUT = art.ROOT / "assets" / "Atlas" / "Task"
W, H = 300, 200


def note(a, x, y, rot):
    """One banknote, tilted: a green slab with its pale medallion and dollar sign."""
    body = (art.rr(-62, -30, 124, 72, 12, art.lip("green"))
            + art.rr(-62, -38, 124, 72, 12, a.ramp("green"), art.st(art.lip("green"), 4))
            + art.rr(-52, -34, 104, 20, 7, "#fff", art.op(0.22))
            + art.rr(-53, -29, 106, 54, 7, "none", art.st("#fff", 2.5) + art.op(0.4))
            + art.ci(0, -2, 22, "#E9FFD9")
            + art.text(0, 10, "$", 34, art.lip("green")))
    return art.g(body, art.at(x, y, rot))


def coin(a, x, y, r):
    """A gold coin seen from the front, with its rim and a shine."""
    return (art.disc(a, x, y, r, "gold", gl=0.35)
            + art.ci(x, y, r * 0.68, "none", art.st(art.lip("gold"), max(2, r * 0.12)) + art.op(0.55))
            + art.text(x, y + r * 0.32, "$", r * 0.9, art.lip("gold")))


def sparkle(x, y, s):
    d = (f"M{art.n(x)} {art.n(y - s)}Q{art.n(x + s * 0.18)} {art.n(y - s * 0.18)} {art.n(x + s)} {art.n(y)}"
         f"Q{art.n(x + s * 0.18)} {art.n(y + s * 0.18)} {art.n(x)} {art.n(y + s)}"
         f"Q{art.n(x - s * 0.18)} {art.n(y + s * 0.18)} {art.n(x - s)} {art.n(y)}"
         f"Q{art.n(x - s * 0.18)} {art.n(y - s * 0.18)} {art.n(x)} {art.n(y - s)}Z")
    return art.pa(d, "#fff", art.op(0.95))


def money(a, big):
    """A pile of notes with coins before it; the larger prize is taller and shines."""
    out = art.shadow(a, 150, 182, 120, 12)
    notes = [(118, 118, -12), (176, 112, 10), (146, 92, -4)]
    if big:
        notes = [(110, 122, -14), (190, 118, 12), (128, 96, 6), (172, 86, -8), (150, 66, 2)]
    for x, y, rot in notes:
        out += note(a, x, y, rot)
    coins = [(86, 156, 22), (214, 158, 20)] + ([(52, 150, 18), (248, 146, 17), (150, 166, 24)] if big else [])
    for x, y, r in coins:
        out += coin(a, x, y, r)
    if big:
        out += sparkle(64, 60, 16) + sparkle(246, 44, 12) + sparkle(226, 96, 8)
    else:
        out += sparkle(232, 62, 12)
    return out


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for name, big in (("bounty_img_money_3", False), ("bounty_img_money_5", True)):
        a = art.Art(W, H)
        (OUT / f"{name}.svg").write_text(a.svg(money(a, big)), encoding="utf-8")


if __name__ == "__main__":
    main()
