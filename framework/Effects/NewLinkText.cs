/*
 * Turns link tags into coloured text and remembers which laid-out characters each link covers.
 * LayoutText strips the tags and records character ranges, Boxes turns those ranges into one
 * rectangle per line, and DrawExtras and OnPointerClick use the rectangles for underlines and hit
 * tests. The ranges index Characters, so the counting in Visible must agree with the characters
 * the label lays out. Boxes are recomputed on each draw and each read of Links.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

/// <summary>
/// A label whose &lt;a href=name&gt;text&lt;/a&gt; links are coloured, underlined and tappable; a tap raises
/// <see cref="onHrefClick"/> with the link's name.
/// </summary>
public partial class NewLinkText : Label, IPointerClickHandler
{
    /// <summary>The marker that asks for an underline further below the text.</summary>
    public const string AddUnderLineDistance = "<AddUnderLineDistance>";
    /// <summary>How much further below, in font sizes.</summary>
    public const float ExtraUnderLineDistance = 0.205f;

    /// <summary>
    /// One link of the current text. LayoutText discards these objects and makes new ones on each
    /// run, so do not hold on to them.
    /// </summary>
    public sealed class HrefInfo
    {
        /// <summary>
        /// The char indices are positions in Characters, with both ends included. The other two are
        /// the same range at four units per character.
        /// </summary>
        public int startIndex, endIndex, charStartIndex, charEndIndex;
        public string name = "";
        public bool isAddUnderLineDistance;
        public readonly List<Engine.Rect> boxes = [];
    }

    /// <summary>
    /// The name ends at the closing bracket and may hold no white space; a tag that breaks this
    /// stays in the text as it is. The lazy group stops at the first closing tag, and Singleline
    /// lets a link's text run over line breaks.
    /// </summary>
    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex LinkPattern();

    protected readonly List<HrefInfo> m_HrefInfos = [];
    public float underLineWidth = 0.15f;
    public float underLineOffset = -5;
    public Color linkTextColor = Color.Hex("#8965FF");
    public bool needLinkTextColor = true;
    public bool needUnderLine = true;

    public UiEvent<string> onHrefClick { get; private set; } = new();

    public IReadOnlyList<HrefInfo> Links
    {
        get
        {
            // The value is discarded; the read is there for its effect on the layout before the
            // boxes are measured.
            _ = Characters;
            Boxes();
            return m_HrefInfos;
        }
    }

    public void SetNeedUnderLineAndTextColor(bool needTextColor, bool needLine)
    {
        needLinkTextColor = needTextColor;
        needUnderLine = needLine;
        // The colour tags are written into the text by LayoutText, so changing that setting needs
        // a new layout, not just a redraw.
        SetLayoutDirty();
    }

    /// <summary>Replaces each link by its text, coloured, and notes which characters it covers.</summary>
    protected override string LayoutText(string text)
    {
        m_HrefInfos.Clear();
        var output = new StringBuilder();
        // Characters counted so far, leaving out tags. For "Hi <a href=x>you</a>!" it is 3 before
        // the link and 6 after it, so the link covers characters 3 to 5 and units 12 to 23.
        var visible = 0;
        var index = 0;
        foreach (Match match in LinkPattern().Matches(text))
        {
            var before = text[index..match.Index];
            output.Append(before);
            visible += Visible(before);
            var linkText = match.Groups[2].Value;
            var info = new HrefInfo { name = match.Groups[1].Value };
            if (linkText.Contains(AddUnderLineDistance, StringComparison.Ordinal))
            {
                linkText = linkText.Length >= AddUnderLineDistance.Length ? linkText[AddUnderLineDistance.Length..] : "";
                info.isAddUnderLineDistance = true;
            }
            // These added tags go to the output without being counted.
            if (needLinkTextColor) output.Append("<color=#").Append(linkTextColor.ToHex()).Append('>');
            info.charStartIndex = visible;
            info.startIndex = visible * 4;
            visible += Visible(linkText);
            // A link with empty text ends one before its start, so the loops over its range do
            // nothing and it gets no box.
            info.charEndIndex = visible - 1;
            info.endIndex = visible * 4 - 1;
            output.Append(linkText);
            if (needLinkTextColor) output.Append("</color>");
            m_HrefInfos.Add(info);
            index = match.Index + match.Length;
        }
        // Adds what follows the last link, or the whole text when there are no links.
        output.Append(text[index..]);
        return output.ToString();
    }

    /// <summary>
    /// Tags are left out of the count just when RichText is on; otherwise each UTF-16 unit counts.
    /// </summary>
    private int Visible(string piece) => RichText ? CountVisible(piece) : piece.Length;


    /// <summary>
    /// Counts the characters left once known tags are dropped: "&lt;b&gt;Hi&lt;/b&gt;" gives 2. An
    /// unknown tag such as "&lt;x&gt;" counts in full, as 3.
    /// </summary>
    private static int CountVisible(string piece)
    {
        var count = 0;
        for (var i = 0; i < piece.Length; i++)
        {
            if (piece[i] == '<')
            {
                var close = piece.IndexOf('>', i);
                if (close > i && IsTag(piece.AsSpan(i + 1, close - i - 1)))
                {
                    // Jumps to the closing bracket; the loop's own step then moves past it.
                    i = close;
                    continue;
                }
            }
            // A surrogate pair is one character, so its second half is not counted.
            if (!char.IsLowSurrogate(piece[i])) count++;
        }
        return count;
    }

    /// <summary>
    /// The match is case-sensitive. A tag added here must also yield no entries in Characters, or
    /// every link after it would shift.
    /// </summary>
    private static bool IsTag(ReadOnlySpan<char> tag) =>
        tag.StartsWith("color=") || tag.SequenceEqual("/color") || tag.StartsWith("size=") || tag.SequenceEqual("/size")
        || tag.SequenceEqual("b") || tag.SequenceEqual("/b") || tag.SequenceEqual("i") || tag.SequenceEqual("/i");

    /// <summary>One box per line a link spans, from its characters' positions.</summary>
    private void Boxes()
    {
        var chars = Characters;
        foreach (var info in m_HrefInfos)
        {
            info.boxes.Clear();
            var line = -1;
            Engine.Rect box = default;
            // The second bound covers a laid-out list that is shorter than the recorded range.
            for (var i = info.charStartIndex; i <= info.charEndIndex && i < chars.Count; i++)
            {
                var c = chars[i];
                // Characters with a negative line do not take part in any box.
                if (c.Line < 0) continue;
                if (c.Line != line)
                {
                    if (line >= 0) info.boxes.Add(box);
                    line = c.Line;
                    box = c.Box;
                }
                else
                {
                    box = Engine.Rect.MinMax(MathF.Min(box.XMin, c.Box.XMin), MathF.Min(box.YMin, c.Box.YMin),
                        MathF.Max(box.XMax, c.Box.XMax), MathF.Max(box.YMax, c.Box.YMax));
                }
            }
            if (line >= 0) info.boxes.Add(box);
        }
    }

    protected override void DrawExtras(DrawContext ctx, bool below)
    {
        // Lines are drawn in the pass where below is false.
        if (below || !needUnderLine || m_HrefInfos.Count == 0) return;
        Boxes();
        var paint = ctx.SharedPaint;
        var size = ResolvedSize;
        foreach (var info in m_HrefInfos)
        {
            var c = needLinkTextColor ? linkTextColor : Color;
            paint.Color = new SKColor(c.WithAlpha(c.A * ctx.Alpha).ToArgb());
            foreach (var box in info.boxes)
            {
                // A box exists only if Boxes reached a character at or after charStartIndex, so
                // this index is within the list.
                var baseline = Characters[info.charStartIndex].Baseline;
                // Y grows upwards, so the negative offset lowers the line. With size 40, baseline
                // 100 and the default settings, the bar runs from 95 down to 89; the distance
                // marker lowers it by another 8.2.
                var y = FirstBaselineOn(info, box, baseline) + underLineOffset - (info.isAddUnderLineDistance ? ExtraUnderLineDistance * size : 0);
                var h = underLineWidth * size;
                ctx.Canvas.DrawRect(DrawContext.ToSk(Engine.Rect.MinMax(box.XMin, y - h, box.XMax, y)), paint);
            }
        }
    }

    /// <summary>
    /// A wrapped link has a separate baseline on each line, so it is taken from the first of the
    /// link's characters that meets this box.
    /// </summary>
    private float FirstBaselineOn(HrefInfo info, Engine.Rect box, float fallback)
    {
        var chars = Characters;
        for (var i = info.charStartIndex; i <= info.charEndIndex && i < chars.Count; i++)
            if (chars[i].Box.Overlaps(box) || chars[i].Box == box) return chars[i].Baseline;
        return fallback;
    }

    public void OnPointerClick(PointerEvent e)
    {
        // The boxes are in the label's own space, so the pointer position is converted before the
        // test.
        var local = Rect.InverseTransformPoint(e.Position);
        foreach (var info in Links)
        {
            if (!info.boxes.Exists(b => b.Contains(local))) continue;
            Runtime.Guard(() => onHrefClick.Invoke(info.name), "link click");
            // The first link hit takes the tap, so one tap raises the event at most once.
            return;
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // A new event keeps the clone from sharing listeners with the label it was copied from.
        onHrefClick = new UiEvent<string>();
    }
}
