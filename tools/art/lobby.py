#!/usr/bin/env python3
"""Draws the pictures of the lobby's right-hand bubbles into assets/Atlas/Lobby with the house pieces of make-art.py:
the task clipboard, the bounty medal, the invitation envelope and the raffle drum, the last two also with a gem
for the diamond switch.

Standard library only and deterministic, like make-art.py: the same source writes the same bytes.
"""
import importlib.util
import pathlib

HERE = pathlib.Path(__file__).resolve().parent
FOUND = importlib.util.spec_from_file_location("make_art", HERE / "make-art.py")
art = importlib.util.module_from_spec(FOUND)
FOUND.loader.exec_module(art)

OUT = art.ROOT / "assets" / "Atlas" / "Lobby"
SIZE = 128
GREEN_CHECK = "#21B14B"


def gem(a, cx, cy, s):
    """A small cut stone like the lobby's diamond, centred on (cx, cy), s wide."""
    h = s * 0.5
    top = art.poly([(cx - h, cy - s * 0.1), (cx - h * 0.55, cy - s * 0.42), (cx + h * 0.55, cy - s * 0.42),
                    (cx + h, cy - s * 0.1)])
    body = art.poly([(cx - h, cy - s * 0.1), (cx + h, cy - s * 0.1), (cx, cy + s * 0.5)])
    face = a.lin("gem", [(0, "#E6D9FF", 1), (0.5, "#A57BFF", 1), (1, "#6B46E5", 1)])
    crown = a.lin("gemtop", [(0, "#FFFFFF", 1), (1, "#CDB8FF", 1)])
    edge = art.st(art.lip("violet"), max(2, s * 0.05))
    return (art.pa(body, art.lip("violet"), f' transform="translate(0 {art.n(s * 0.08)})"')
            + art.pa(body, face, edge) + art.pa(top, crown, edge)
            + art.pa(art.poly([(cx - h * 0.4, cy - s * 0.1), (cx, cy + s * 0.5), (cx - h * 0.1, cy - s * 0.1)]),
                     "#fff", art.op(0.4))
            + art.ci(cx - h * 0.5, cy - s * 0.26, s * 0.06, "#fff", art.op(0.9)))


def check_row(a, y, done):
    """One line of the list: a tick in a green disc when done, an empty ring when not, and the line of text."""
    out = ""
    if done:
        out += art.disc(a, -22, y, 9, "green", drop=2, gl=0)
        out += art.pa(f"M-26.5 {art.n(y)}L-23 {art.n(y + 3.5)}L-17 {art.n(y - 3.5)}", "none", art.st("#fff", 3))
    else:
        out += art.ci(-22, y, 8, "#fff") + art.ci(-22, y, 8, "none", art.st("#B9AEE8", 3))
    out += art.rr(-8, y - 4, 38 if done else 30, 8, 4, "#B9AEE8" if done else "#D9D1F7")
    return out


def clipboard(a):
    """The day's tasks: a violet board with a paper list of ticks and a gold clip."""
    body = art.slab(a, -40, -44, 80, 98, 14, "violet", drop=7, gl=0)
    body += art.slab(a, -32, -34, 64, 80, 8, "paper", drop=3, gl=0)
    for i, y in enumerate((-14, 6, 26)):
        body += check_row(a, y, i < 2)
    body += art.slab(a, -20, -54, 40, 22, 8, "gold", drop=4, gl=0.4)
    body += art.ci(0, -50, 4, art.lip("gold"))
    return body


def bounty(a):
    """The timed bounty: a gold star medal on a ribbon, with a small clock for the time it runs."""
    body = art.pa("M-24-48L-8-10H8L-6-48Z", a.ramp("red"), art.st(art.lip("red"), 3))
    body += art.pa("M24-48L8-10H-8L6-48Z", a.ramp("blue"), art.st(art.lip("blue"), 3))
    body += art.disc(a, 0, 14, 34, "gold", drop=5, gl=0)
    body += art.ci(0, 14, 26, "none", art.st(art.lip("gold"), 3) + art.op(0.55))
    body += art.g(art.star(a, 19, "orange", shine=0.5), "translate(0 15)")
    body += art.el(-13, -3, 11, 5, "#fff", art.op(0.55), -25)
    body += art.g(art.clock(a), "translate(30 38) scale(0.36)")
    return body


def envelope(a, gift):
    """An invitation: a paper envelope with a gift coming out of it, a note or a gem, and a heart seal."""
    back = art.rr(-46, -8, 92, 56, 10, art.lip("paper")) + art.rr(-46, -12, 92, 56, 10, a.ramp("paper"))
    body = art.shadow(a, 0, 52, 44, 6) + back
    body += art.g(gift, "translate(0 -20)")
    front = "M-46 0L0 28L46 0V36A8 8 0 0 1 38 44H-38A8 8 0 0 1-46 36Z"
    body += art.pa(front, a.lin("envfront", [(0, "#FFFFFF", 1), (1, "#E2DBFA", 1)]), art.st("#B9AEE8", 3))
    body += art.pa("M-46 44L-8 20M46 44L8 20", "none", art.st("#CFC5F2", 3))
    heart = "M0 36C-14 26-12 14-4 14C-1 14 0 17 0 18C0 17 1 14 4 14C12 14 14 26 0 36Z"
    body += art.pa(heart, art.lip("red"), ' transform="translate(0 3)"') + art.pa(heart, a.ramp("red"))
    body += art.el(-4, 19, 3, 2, "#fff", art.op(0.6), -30)
    return body


def invite(a, diamond):
    gift = art.g(gem(a, 0, 0, 50), "translate(0 -6)") if diamond else art.g(art.banknote(a), "translate(0 -2) scale(0.78)")
    return envelope(a, gift)


def drum(a, prize):
    """The raffle: a pink drum of tickets on a gold stand, its handle at the side and the prize before it."""
    body = art.shadow(a, 0, 52, 50, 6)
    body += art.pa("M-30 50L-18 14H18L30 50Z", art.lip("gold"))
    body += art.pa("M-28 46L-17 14H17L28 46Z", a.ramp("gold"))
    body += art.rr(-36, 42, 72, 10, 5, art.lip("gold")) + art.rr(-36, 40, 72, 9, 5, a.ramp("gold"))
    body += art.pa("M40-8H50V-26", "none", art.st(art.lip("steel"), 7))
    body += art.pa("M40-8H50V-26", "none", art.st(a.ramp("steel"), 4))
    body += art.ci(50, -28, 6, a.ramp("red"), art.st(art.lip("red"), 2))
    body += art.el(0, -6, 42, 30, art.lip("pink"), ' transform="translate(0 5)"')
    body += art.el(0, -6, 42, 30, a.ramp("pink"))
    window = art.el(0, -6, 26, 18, art.lip("night"))
    window += art.g(art.raffle_one(a, "gold"), "translate(-6 -8) rotate(-18) scale(0.34)")
    window += art.g(art.raffle_one(a, "orange"), "translate(8 -2) rotate(14) scale(0.3)")
    window += art.el(-8, -16, 12, 4, "#fff", art.op(0.35), -10)
    body += window + art.el(0, -6, 26, 18, "none", art.st(art.lip("gold"), 4))
    body += art.el(-20, -26, 14, 5, "#fff", art.op(0.45), -20)
    body += art.ci(0, -6, 4, a.ramp("gold"))
    return body + prize


def entrance(a, diamond):
    prize = gem(a, -36, 26, 34) if diamond else art.g(art.coin(a, 16), "translate(-36 30)")
    return drum(a, prize)


PICTURES = {
    "task_clipboard": lambda a: art.shadow(a, 64, 118, 42, 6) + art.g(clipboard(a), "translate(64 62)"),
    "task_bounty": lambda a: art.shadow(a, 64, 118, 36, 6) + art.g(bounty(a), "translate(62 60)"),
    "icon_invite": lambda a: art.g(invite(a, False), "translate(64 62)"),
    "icon_invite_diamond": lambda a: art.g(invite(a, True), "translate(64 62)"),
    "entrance": lambda a: art.g(entrance(a, False), "translate(62 62)"),
    "entrance_diamond": lambda a: art.g(entrance(a, True), "translate(62 62)"),
}


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for name, draw in PICTURES.items():
        a = art.Art(SIZE, SIZE)
        (OUT / f"{name}.svg").write_text(a.svg(draw(a)), encoding="utf-8", newline="\n")
    print(f"Lobby: {len(PICTURES)}")


if __name__ == "__main__":
    main()
