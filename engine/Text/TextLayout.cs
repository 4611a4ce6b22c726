/*
 * Turns a string into positioned glyphs, character boxes, lines and picture boxes. Build runs the
 * stages in a fixed order: Markup.Parse fills the atoms, Measure finds a face, glyph and advance
 * for each, BreakLines cuts them into index ranges, and Place aligns the ranges and fills the
 * public lists. Each stage reads what the one before left in the shared buffers. Every Build
 * overwrites the previous results, so a caller that tries several sizes, as Label does, must
 * finish with the one it wants to keep.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A glyph to draw, in the label's drawing space (y down), with the style it was given.</summary>
internal readonly record struct PlacedGlyph(ushort Glyph, SKTypeface Face, float Size, float X, float Y, Color? Color, int Char);

/// <summary>
/// Lays text out in a rectangle: markup, fallback faces, wrapping at spaces and between Japanese characters (never
/// before closing marks or after opening ones), alignment and truncation. Everything is known without drawing.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>
    /// This list and the next three run in parallel: index i means the same atom in each, so
    /// Measure must add one entry to all three of its lists for every atom.
    /// </summary>
    private readonly List<Atom> atoms = [];
    private readonly List<float> advances = [];
    private readonly List<SKTypeface?> faces = [];
    private readonly List<ushort> glyphIds = [];

    public readonly List<PlacedGlyph> Glyphs = [];
    public readonly List<CharInfo> Chars = [];
    public readonly List<LineInfo> Lines = [];
    public readonly List<QuadInfo> Quads = [];
    public float Width { get; private set; }
    public float Height { get; private set; }
    /// <summary>Lines were dropped because they did not fit.</summary>
    public bool Truncated { get; private set; }

    public void Build(string text, in TextSettings s, Rect rect, FontCache cache)
    {
        Glyphs.Clear();
        Chars.Clear();
        Lines.Clear();
        Quads.Clear();
        Truncated = false;
        Markup.Parse(text, s.Rich, s.Size, atoms);
        Measure(s, cache);
        // At least 1, so a rectangle with no width still wraps, with one atom per line if need be.
        var maxWidth = s.Wrap ? MathF.Max(1, rect.Width) : float.PositiveInfinity;
        var breaks = BreakLines(maxWidth);
        Place(s, rect, breaks, cache);
    }

    private void Measure(in TextSettings s, FontCache cache)
    {
        advances.Clear();
        faces.Clear();
        glyphIds.Clear();
        Span<ushort> one = stackalloc ushort[1];
        foreach (var a in atoms)
        {
            if (a.IsQuad)
            {
                advances.Add(a.QuadWidth + s.LetterSpacing);
                // A null face marks an atom with no glyph to draw.
                faces.Add(null);
                glyphIds.Add(0);
                continue;
            }
            if (a.IsNewline)
            {
                advances.Add(0);
                faces.Add(null);
                glyphIds.Add(0);
                continue;
            }
            var face = s.Font.FaceFor(a.Codepoint);
            var font = cache.Get(face, a.Size);
            var glyph = font.GetGlyph(a.Codepoint);
            one[0] = glyph;
            // Each glyph is measured alone, so kerning between neighbours does not enter the
            // advance.
            var width = font.MeasureText(one, out _);
            advances.Add(width + s.LetterSpacing);
            faces.Add(face);
            glyphIds.Add(glyph);
        }
    }

    /// <summary>
    /// Returns ranges whose End is exclusive. A newline belongs to no range, and a trailing one
    /// yields an empty last line. With advances of 10 and a width of 50, "ab cdef" overflows at 'e'
    /// and gives (0,3) and (3,7).
    /// </summary>
    private List<(int Start, int End)> BreakLines(float maxWidth)
    {
        var lines = new List<(int, int)>();
        var start = 0;
        var width = 0f;
        // Index of the atom that would start the next line, or -1 if this line has no break point
        // yet.
        var lastBreak = -1;
        for (var i = 0; i < atoms.Count; i++)
        {
            var a = atoms[i];
            if (a.IsNewline)
            {
                lines.Add((start, i));
                start = i + 1;
                width = 0;
                lastBreak = -1;
                continue;
            }
            var isSpace = !a.IsQuad && a.Codepoint == ' ';
            // Spaces never cause a wrap; they hang past the edge. Requiring i > start leaves at
            // least one atom on each line, even one wider than the rectangle.
            if (!isSpace && width + advances[i] > maxWidth && i > start)
            {
                int end;
                // Without a break point the word is cut just before the atom that overflows.
                if (lastBreak > start) end = lastBreak;
                else end = i;
                lines.Add((start, end));
                // Skip the spaces at the break.
                start = end;
                while (start < atoms.Count && !atoms[start].IsQuad && atoms[start].Codepoint == ' ') start++;
                width = 0;
                // Atoms between the break and i were already passed, so their advances are counted
                // again for the new line.
                for (var k = start; k < i; k++) width += advances[k];
                lastBreak = -1;
            }
            width += advances[i];
            if (i + 1 < atoms.Count && CanBreakBetween(a, atoms[i + 1])) lastBreak = i + 1;
        }
        lines.Add((start, atoms.Count));
        return lines;
    }

    /// <summary>
    /// A picture counts as a Latin letter: it sticks to a neighbouring Latin word but may be parted
    /// from a wide character. In a run of spaces only the last one allows a break, and that rule
    /// comes before the tests for closing and opening marks.
    /// </summary>
    private static bool CanBreakBetween(Atom a, Atom b)
    {
        if (b.IsNewline || a.IsNewline) return false;
        var ac = a.IsQuad ? 'x' : a.Codepoint;
        var bc = b.IsQuad ? 'x' : b.Codepoint;
        if (ac == ' ') return bc != ' ';
        if (NoBreakBefore(bc) || NoBreakAfter(ac)) return false;
        return IsWide(ac) || IsWide(bc);
    }

    /// <summary>
    /// Covers CJK punctuation, kana, ideographs and the full-width forms. Hangul syllables lie
    /// outside, so Korean text wraps at spaces.
    /// </summary>
    private static bool IsWide(int c) =>
        c is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>
    /// The ASCII marks matter only beside a wide character, since two narrow ones offer no break
    /// anyway.
    /// </summary>
    private static bool NoBreakBefore(int c) => c switch
    {
        '、' or '。' or '，' or '．' or '・' or '：' or '；' or '？' or '！' or 'ー' or '」' or '』' or '）' or '】' or '〉' or '》'
            or '〕' or '］' or '｝' or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ' or 'ァ' or 'ィ'
            or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ' or 'ヵ' or 'ヶ' or '〜' or '…'
            or ')' or ']' or '}' or ',' or '.' or '!' or '?' or ';' or ':' or '%' => true,
        _ => false,
    };

    private static bool NoBreakAfter(int c) => c is '「' or '『' or '（' or '【' or '〈' or '《' or '〔' or '［' or '｛' or '(' or '[' or '{' or '$';

    /// <summary>
    /// Works in two passes, because vertical alignment needs the total height before the first line
    /// can be placed.
    /// </summary>
    private void Place(in TextSettings s, Rect rect, List<(int Start, int End)> breaks, FontCache cache)
    {
        var baseFont = cache.Get(s.Font.Typeface, s.Size);
        var lineMetrics = new List<(float Ascent, float Descent, float Width)>(breaks.Count);
        float total = 0;
        foreach (var (start, end) in breaks)
        {
            var m = baseFont.Metrics;
            // Starting from the base font gives an empty line its normal height and stops smaller
            // text from shrinking a line. Skia's ascent is negative, hence the sign change.
            float ascent = -m.Ascent, descent = m.Descent, width = 0;
            // Trailing spaces are left out of the width, so they do not shift centred or
            // right-aligned text.
            var lastVisible = end;
            while (lastVisible > start && !atoms[lastVisible - 1].IsQuad && atoms[lastVisible - 1].Codepoint == ' ') lastVisible--;
            for (var i = start; i < end; i++)
            {
                if (i < lastVisible) width += advances[i];
                var face = faces[i];
                // Pictures have no face, so a tall one does not raise the line height.
                if (face is null) continue;
                var fm = cache.Get(face, atoms[i].Size).Metrics;
                ascent = MathF.Max(ascent, -fm.Ascent);
                descent = MathF.Max(descent, fm.Descent);
            }
            // Removes the spacing after the last character: three advances of 12 that include 2 of
            // spacing make 34.
            if (width > 0) width -= s.LetterSpacing;
            lineMetrics.Add((ascent, descent, width));
            total += (ascent + descent) * s.LineSpacing;
        }

        var kept = breaks.Count;
        // The half unit absorbs rounding. Four lines of 20 in a height of 50 keep two, as a third
        // would reach 60; none are kept if the first is too tall.
        if (s.Truncate && total > rect.Height + 0.5f)
        {
            float h = 0;
            kept = 0;
            foreach (var lm in lineMetrics)
            {
                var lh = (lm.Ascent + lm.Descent) * s.LineSpacing;
                if (h + lh > rect.Height + 0.5f) break;
                h += lh;
                kept++;
            }
            total = h;
            Truncated = true;
        }

        // Taken from the line metrics and not from positions, so it holds even when Label measures
        // in a rectangle of infinite height.
        Height = total;
        Width = 0;
        var top = rect.YMax - (rect.Height - total) * s.Alignment.Vertical();
        var y = top;
        for (var li = 0; li < kept; li++)
        {
            var (start, end) = breaks[li];
            var (ascent, descent, lineWidth) = lineMetrics[li];
            Width = MathF.Max(Width, lineWidth);
            var lineHeight = (ascent + descent) * s.LineSpacing;
            // Extra line spacing is split evenly above and below. With ascent 30, descent 10 and
            // spacing 1.5 the line is 60 high, so the baseline lies 40 below its top.
            var baseline = y - ascent - (lineHeight - ascent - descent) / 2;
            var x = rect.XMin + (rect.Width - lineWidth) * s.Alignment.Horizontal();
            // An unbounded width leaves nothing to align to and would make x infinite or NaN.
            if (float.IsInfinity(rect.Width) || float.IsNaN(x)) x = 0;
            var firstChar = Chars.Count;
            for (var i = start; i < end; i++)
            {
                var a = atoms[i];
                var adv = advances[i];
                if (a.IsQuad)
                {
                    // The box is square, its width used for both sides, and is set from half the
                    // line's descent below the baseline plus the tag's offset.
                    var box = new Rect(x, baseline - descent * 0.5f + a.QuadOffset, a.QuadWidth, a.QuadWidth);
                    Quads.Add(new QuadInfo(a.QuadName!, box, a.QuadOffset, li));
                    Chars.Add(new CharInfo(Chars.Count, a.Codepoint, box, li, baseline));
                }
                else
                {
                    var fm = faces[i] is { } f ? cache.Get(f, a.Size).Metrics : baseFont.Metrics;
                    var box = Rect.MinMax(x, baseline - fm.Descent, x + adv - s.LetterSpacing, baseline - fm.Ascent);
                    Chars.Add(new CharInfo(Chars.Count, a.Codepoint, box, li, baseline));
                    // Spaces get a character box but no glyph. The baseline is negated because
                    // drawing runs y down, and the last value links the glyph to its CharInfo for
                    // Label's visible-character limit.
                    if (faces[i] is { } face && a.Codepoint != ' ')
                        Glyphs.Add(new PlacedGlyph(glyphIds[i], face, a.Size, x, -baseline, a.Color, Chars.Count - 1));
                }
                x += adv;
            }
            Lines.Add(new LineInfo(firstChar, Chars.Count - firstChar, lineWidth, y, lineHeight, baseline));
            y -= lineHeight;
        }
        // Characters of dropped lines still count, so indices match the text.
        for (var li = kept; li < breaks.Count; li++)
        {
            var (start, end) = breaks[li];
            // Line -1 marks a character that is not shown; Label.CharacterAt skips these.
            for (var i = start; i < end; i++) Chars.Add(new CharInfo(Chars.Count, atoms[i].Codepoint, default, -1, 0));
        }
    }
}
