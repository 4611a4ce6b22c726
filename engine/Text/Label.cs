using SkiaSharp;

namespace Engine;

/// <summary>
/// Text in the node's rectangle: wrapping, alignment, shrink to fit, markup, outline and shadow, letter spacing and a
/// visible-character count for typing effects. Its layout, characters and preferred size are known without drawing.
/// </summary>
public class Label : Graphic
{
    private TextLayout layout = new();
    private string text = "";
    private Font? font;
    private float fontSize = 36;
    private TextAnchor alignment = TextAnchor.MiddleCenter;
    private bool wrap = true, truncate, rich = true, bestFit;
    private float lineSpacing = 1, letterSpacing, minSize = 10, maxSize = 36;
    private int maxVisible = -1;
    private Rect builtRect;
    private float fittedSize;
    private bool dirty = true;
    private SKTextBlob?[] blobs = [];
    private (SKTypeface Face, float Size, Color? Color)[] blobKeys = [];
    private int blobCount;
    private bool blobsDirty = true;

    public string Text { get => text; set => Set(ref text, value ?? ""); }
    public Font? Font { get => font; set { font = value; Invalidate(); } }
    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }
    public TextAnchor Alignment { get => alignment; set => Set(ref alignment, value); }
    /// <summary>Wraps at the rectangle's width; otherwise lines run on.</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }
    /// <summary>Drops lines that do not fit the rectangle's height.</summary>
    public bool Truncate { get => truncate; set => Set(ref truncate, value); }
    public bool RichText { get => rich; set => Set(ref rich, value); }
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }
    public float LetterSpacing { get => letterSpacing; set => Set(ref letterSpacing, value); }
    /// <summary>Shrinks the text, down to <see cref="MinSize"/>, until it fits; <see cref="MaxSize"/> is the largest size.</summary>
    public bool BestFit { get => bestFit; set => Set(ref bestFit, value); }
    public float MinSize { get => minSize; set => Set(ref minSize, value); }
    public float MaxSize { get => maxSize; set => Set(ref maxSize, value); }
    /// <summary>How many characters show; -1 shows all.</summary>
    public int MaxVisibleCharacters { get => maxVisible; set { if (maxVisible != value) { maxVisible = value; blobsDirty = true; } } }

    public Color OutlineColor { get; set; } = Color.Black;
    private float outlineWidth;

    /// <summary>Width of the outline around each glyph; 0 draws none. It counts toward the preferred width.</summary>
    public float OutlineWidth
    {
        get => outlineWidth;
        set
        {
            outlineWidth = value;
            preferredWidth = float.NaN;
        }
    }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>Offset of the drop shadow (y up); zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The size the text is drawn at, after shrinking to fit.</summary>
    public float ResolvedSize { get { Ensure(); return fittedSize; } }
    public IReadOnlyList<CharInfo> Characters { get { Ensure(); return layout.Chars; } }
    public IReadOnlyList<LineInfo> Lines { get { Ensure(); return layout.Lines; } }
    public IReadOnlyList<QuadInfo> Quads { get { Ensure(); return layout.Quads; } }
    public int CharacterCount { get { Ensure(); return layout.Chars.Count; } }
    public bool IsTruncated { get { Ensure(); return layout.Truncated; } }
    /// <summary>The text as shown, without markup.</summary>
    public string PlainText => rich ? Markup.Strip(LayoutText(text)) : LayoutText(text);
    public float TextWidth { get { Ensure(); return layout.Width; } }
    public float TextHeight { get { Ensure(); return layout.Height; } }

    private float preferredWidth = float.NaN;
    private (float Width, float Height) preferredHeight = (float.NaN, 0);
    private TextLayout? probe;

    /// <summary>The width the text needs on one line per paragraph; kept until the text or its style changes.</summary>
    public override float PreferredWidth
    {
        get
        {
            if (!float.IsNaN(preferredWidth)) return preferredWidth;
            if (ResolveFont() is not { } f) return 0;
            probe ??= new TextLayout();
            probe.Build(LayoutText(text), Settings(f, BestFit ? maxSize : fontSize) with { Wrap = false, Truncate = false },
                new Rect(0, 0, float.PositiveInfinity, float.PositiveInfinity), Fonts);
            return preferredWidth = MathF.Ceiling(probe.Width + OutlineWidth * 2);
        }
    }

    /// <summary>The height the text needs at the rectangle's current width.</summary>
    public override float PreferredHeight
    {
        get
        {
            var r = Rect.Bounds;
            if (preferredHeight.Width == r.Width) return preferredHeight.Height;
            if (ResolveFont() is not { } f) return 0;
            probe ??= new TextLayout();
            probe.Build(LayoutText(text), Settings(f, BestFit ? maxSize : fontSize) with { Truncate = false },
                new Rect(0, 0, r.Width, float.PositiveInfinity), Fonts);
            preferredHeight = (r.Width, MathF.Ceiling(probe.Height));
            return preferredHeight.Height;
        }
    }

    /// <summary>The index of the character nearest a point in the label's space, for carets and links.</summary>
    public int CharacterAt(Vector2 local)
    {
        Ensure();
        var best = -1;
        var bestDistance = float.MaxValue;
        foreach (var c in layout.Chars)
        {
            if (c.Line < 0) continue;
            if (c.Box.Contains(local)) return c.Index;
            var d = Vector2.DistanceSquared(c.Box.Center, local);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = c.Index;
            }
        }
        return best;
    }

    private FontCache Fonts => Runtime.Single(() => new FontCache());

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        dirty = true;
        blobsDirty = true;
        preferredWidth = float.NaN;
        preferredHeight = (float.NaN, 0);
    }

    /// <summary>The text to lay out in place of <see cref="Text"/>; subclasses rewrite it (links, say).</summary>
    protected virtual string LayoutText(string text) => text;

    /// <summary>Asks for the layout to be made again before it is next read.</summary>
    protected void SetLayoutDirty() => Invalidate();

    private Font? ResolveFont() => font ?? Runtime.TryGetSingle<DefaultFont>()?.Font;

    private TextSettings Settings(Font f, float size) =>
        new(f, size, alignment, wrap, truncate, lineSpacing, rich, letterSpacing);

    private void Ensure()
    {
        var r = Rect.Bounds;
        if (!dirty && r == builtRect) return;
        dirty = false;
        builtRect = r;
        blobsDirty = true;
        var f = ResolveFont();
        if (f is null)
        {
            layout.Build("", default, r, Fonts);
            return;
        }
        fittedSize = bestFit ? Fit(f, r) : fontSize;
        layout.Build(LayoutText(text), Settings(f, fittedSize), r, Fonts);
    }

    private float Fit(Font f, Rect r)
    {
        var lo = MathF.Floor(minSize);
        var hi = MathF.Floor(maxSize);
        if (Fits(f, r, hi)) return hi;
        while (hi - lo > 1)
        {
            var mid = MathF.Floor((lo + hi) / 2);
            if (Fits(f, r, mid)) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    private bool Fits(Font f, Rect r, float size)
    {
        layout.Build(LayoutText(text), Settings(f, size) with { Truncate = false }, r, Fonts);
        return layout.Height <= r.Height + 0.5f && (wrap || layout.Width <= r.Width + 0.5f) && WordsFit(r);
    }

    /// <summary>A wrapped word wider than the rectangle breaks mid-word; shrinking should avoid that too.</summary>
    private bool WordsFit(Rect r)
    {
        foreach (var line in layout.Lines) if (line.Width > r.Width + 0.5f) return false;
        return true;
    }

    protected internal override void Draw(DrawContext ctx)
    {
        Ensure();
        DrawExtras(ctx, true);
        if (layout.Glyphs.Count == 0) return;
        if (blobsDirty) BuildBlobs();
        var canvas = ctx.Canvas;
        var paint = Paint(ctx, Color);
        if (ShadowOffset != Vector2.Zero && ShadowColor.A > 0)
        {
            for (var i = 0; i < blobCount; i++)
            {
                SetColor(paint, ShadowColor, ctx.Alpha, null);
                if (OutlineWidth > 0) Stroke(paint);
                canvas.DrawText(blobs[i], ShadowOffset.X, -ShadowOffset.Y, paint);
                paint.Style = SKPaintStyle.Fill;
            }
        }
        if (OutlineWidth > 0)
        {
            Stroke(paint);
            for (var i = 0; i < blobCount; i++)
            {
                SetColor(paint, OutlineColor, ctx.Alpha, null);
                canvas.DrawText(blobs[i], 0, 0, paint);
            }
            paint.Style = SKPaintStyle.Fill;
        }
        for (var i = 0; i < blobCount; i++)
        {
            SetColor(paint, blobKeys[i].Color ?? Color, ctx.Alpha, blobKeys[i].Color is null ? null : Color.A);
            canvas.DrawText(blobs[i], 0, 0, paint);
        }
        DrawExtras(ctx, false);
    }

    /// <summary>Extra drawing below (<paramref name="below"/>) or above the glyphs: underlines, highlights.</summary>
    protected virtual void DrawExtras(DrawContext ctx, bool below) { }

    private void Stroke(SKPaint paint)
    {
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = OutlineWidth * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }

    private static void SetColor(SKPaint paint, Color c, float alpha, float? extraAlpha) =>
        paint.Color = new SKColor(c.WithAlpha(c.A * alpha * (extraAlpha ?? 1)).ToArgb());

    /// <summary>Glyphs grouped into one blob per face, size and colour; rebuilt only when the text changes.</summary>
    private void BuildBlobs()
    {
        blobsDirty = false;
        for (var i = 0; i < blobCount; i++) blobs[i]?.Dispose();
        blobCount = 0;
        var visible = maxVisible < 0 ? int.MaxValue : maxVisible;
        var groups = new List<((SKTypeface, float, Color?) Key, List<PlacedGlyph> Glyphs)>();
        foreach (var g in layout.Glyphs)
        {
            if (g.Char >= visible) continue;
            var key = (g.Face, g.Size, g.Color);
            var group = groups.FindIndex(x => x.Key.Equals(key));
            if (group < 0)
            {
                groups.Add((key, []));
                group = groups.Count - 1;
            }
            groups[group].Glyphs.Add(g);
        }
        if (blobs.Length < groups.Count)
        {
            blobs = new SKTextBlob?[groups.Count];
            blobKeys = new (SKTypeface, float, Color?)[groups.Count];
        }
        using var builder = new SKTextBlobBuilder();
        foreach (var (key, glyphs) in groups)
        {
            var font = Fonts.Get(key.Item1, key.Item2);
            var run = builder.AllocatePositionedRun(font, glyphs.Count);
            var ids = run.Glyphs;
            var positions = run.Positions;
            for (var i = 0; i < glyphs.Count; i++)
            {
                ids[i] = glyphs[i].Glyph;
                positions[i] = new SKPoint(glyphs[i].X, glyphs[i].Y);
            }
            blobs[blobCount] = builder.Build();
            blobKeys[blobCount] = key;
            blobCount++;
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        blobs = [];
        blobKeys = [];
        blobCount = 0;
        layout = new TextLayout();
        probe = null;
        Invalidate();
    }

    protected internal override void OnDestroy()
    {
        for (var i = 0; i < blobCount; i++) blobs[i]?.Dispose();
        blobCount = 0;
    }
}
