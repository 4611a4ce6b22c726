using SkiaSharp;

namespace Engine;

/// <summary>How a graphic is tinted beyond its colour.</summary>
public enum GraphicLook { Normal, Grey, Flash }

/// <summary>Something drawn in its node's rectangle, which can also take pointer hits.</summary>
public abstract class Graphic : Component, IRectDependent, ILayoutElement
{
    private Color color = Color.White;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }

    /// <summary>Takes pointer hits when true.</summary>
    public bool RaycastTarget { get; set; } = true;

    public GraphicLook Look { get; set; }

    /// <summary>Progress of the flash look's shine across the graphic, 0 to 1.</summary>
    public float FlashPhase { get; set; }

    /// <summary>Whether a point in the node's space takes the hit. Filters on the node may still refuse it.</summary>
    public virtual bool HitTest(Vector2 local) => Rect.Bounds.Contains(local);

    /// <summary>Draws in the node's space with y pointing down (see <see cref="DrawContext.ToSk(Rect)"/>).</summary>
    protected internal abstract void Draw(DrawContext ctx);

    public virtual float PreferredWidth => 0;
    public virtual float PreferredHeight => 0;
    public virtual float MinWidth => 0;
    public virtual float MinHeight => 0;
    public virtual float FlexibleWidth => -1;
    public virtual float FlexibleHeight => -1;

    /// <summary>A paint for this graphic's colour at the context's opacity, with its look applied.</summary>
    protected SKPaint Paint(DrawContext ctx, Color tint)
    {
        var paint = ctx.SharedPaint;
        paint.Reset();
        paint.IsAntialias = true;
        var c = tint with { A = tint.A * ctx.Alpha };
        paint.Color = new SKColor(c.ToArgb());
        if (Look == GraphicLook.Grey) paint.ColorFilter = DrawContext.GreyFilter;
        return paint;
    }
}
