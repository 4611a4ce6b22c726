#!/usr/bin/env python3
"""Draws the bingo game's own pictures into assets/Atlas/Bingo: the daubs, the line stamps, the call and meter rings,
the golden ball."""
import os

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "assets", "Atlas", "Bingo")


def star(cx, cy, outer, inner, points=5):
    from math import cos, sin, pi
    pts = []
    for i in range(points * 2):
        r = outer if i % 2 == 0 else inner
        a = -pi / 2 + i * pi / points
        pts.append(f"{cx + r * cos(a):.1f},{cy + r * sin(a):.1f}")
    return " ".join(pts)


def grad(name, top, bottom):
    return (f'<linearGradient id="{name}" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>')


def svg(size, defs, body):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {size} {size}">'
            f'<defs>{defs}</defs>{body}</svg>')


def daub():
    defs = grad("pink", "#FF8CC6", "#E8348C") + grad("gold", "#FFE36B", "#FFA91F")
    body = ('<circle cx="80" cy="86" r="70" fill="#1C1257" opacity="0.22"/>'
            '<circle cx="80" cy="80" r="70" fill="#B8236F"/>'
            '<circle cx="80" cy="76" r="66" fill="url(#pink)"/>'
            '<ellipse cx="80" cy="44" rx="44" ry="20" fill="#FFFFFF" opacity="0.25"/>'
            f'<polygon points="{star(80, 84, 44, 20)}" fill="#C2700A"/>'
            f'<polygon points="{star(80, 79, 44, 20)}" fill="url(#gold)" stroke="#C2700A" stroke-width="3" '
            'stroke-linejoin="round"/>'
            f'<polygon points="{star(72, 68, 14, 6)}" fill="#FFFFFF" opacity="0.45"/>')
    return svg(160, defs, body)


def daub_line():
    """The daub of a cell on a claimed line: the same pink daub inside a bright ring, so it shows on a gold cell."""
    defs = grad("pink", "#FF8CC6", "#E8348C") + grad("gold", "#FFF3A8", "#FFB21F") + grad("rim", "#FFFFFF", "#FFE2F1")
    body = ('<circle cx="80" cy="86" r="74" fill="#1C1257" opacity="0.22"/>'
            '<circle cx="80" cy="80" r="74" fill="url(#rim)"/>'
            '<circle cx="80" cy="80" r="64" fill="#B8236F"/>'
            '<circle cx="80" cy="77" r="60" fill="url(#pink)"/>'
            '<ellipse cx="80" cy="48" rx="40" ry="17" fill="#FFFFFF" opacity="0.28"/>'
            f'<polygon points="{star(80, 85, 46, 21)}" fill="#C2700A"/>'
            f'<polygon points="{star(80, 80, 46, 21)}" fill="url(#gold)" stroke="#C2700A" stroke-width="3" '
            'stroke-linejoin="round"/>'
            f'<polygon points="{star(71, 68, 14, 6)}" fill="#FFFFFF" opacity="0.55"/>')
    return svg(160, defs, body)


def stamp(lines):
    """The rosette in a cell's corner that counts the claimed lines through it, one star a line."""
    defs = grad("violet", "#A98BFF", "#5B3BD6") + grad("gold", "#FFE36B", "#FFA91F")
    places = {1: [(50, 52)], 2: [(36, 52), (64, 52)], 3: [(50, 36), (34, 62), (66, 62)],
              4: [(35, 37), (65, 37), (35, 65), (65, 65)]}[lines]
    small = 20 if lines == 1 else 15
    body = ('<circle cx="50" cy="55" r="44" fill="#1C1257" opacity="0.25"/>'
            '<circle cx="50" cy="50" r="44" fill="#3A2496"/>'
            '<circle cx="50" cy="48" r="40" fill="url(#violet)"/>'
            '<ellipse cx="50" cy="28" rx="26" ry="11" fill="#FFFFFF" opacity="0.3"/>')
    for x, y in places:
        body += (f'<polygon points="{star(x, y + 2, small, small * 0.45)}" fill="#8A4A00" opacity="0.6"/>'
                 f'<polygon points="{star(x, y, small, small * 0.45)}" fill="url(#gold)" stroke="#C2700A" '
                 'stroke-width="2" stroke-linejoin="round"/>')
    return svg(100, defs, body)


def ring(name, top, bottom, width):
    defs = grad(name, top, bottom)
    r = 100 - width / 2 - 2
    return svg(200, defs, f'<circle cx="100" cy="100" r="{r}" fill="none" stroke="url(#{name})" '
                          f'stroke-width="{width}"/>')


def track(width):
    r = 100 - width / 2 - 2
    return svg(200, "", f'<circle cx="100" cy="100" r="{r}" fill="none" stroke="#120B3D" stroke-width="{width}" '
                        'opacity="0.55"/>')


def golden_ball():
    defs = (grad("gold", "#FFE36B", "#F29A0E") +
            '<radialGradient id="shine" cx="0.35" cy="0.3" r="0.6"><stop offset="0" stop-color="#FFFFFF" '
            'stop-opacity="0.7"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>')
    body = ('<circle cx="80" cy="88" r="66" fill="#1C1257" opacity="0.22"/>'
            '<circle cx="80" cy="80" r="66" fill="#C2700A"/>'
            '<circle cx="80" cy="76" r="62" fill="url(#gold)"/>'
            '<circle cx="80" cy="76" r="62" fill="url(#shine)"/>'
            '<circle cx="80" cy="78" r="36" fill="#FFFFFF"/>'
            f'<polygon points="{star(80, 80, 26, 11)}" fill="#FFB020" stroke="#C2700A" stroke-width="3" '
            'stroke-linejoin="round"/>')
    return svg(160, defs, body)


def main():
    os.makedirs(OUT, exist_ok=True)
    pictures = {
        "daub": daub(),
        "daub_line": daub_line(),
        **{f"stamp_{n}": stamp(n) for n in range(1, 5)},
        "call_ring": ring("green", "#7BF08A", "#21B14B", 16),
        "call_track": track(16),
        "meter_ring": ring("blue", "#8FD3FF", "#2F8BEA", 18),
        "meter_track": track(18),
        "golden_ball": golden_ball(),
    }
    for name, text in pictures.items():
        with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8") as f:
            f.write(text)


if __name__ == "__main__":
    main()
