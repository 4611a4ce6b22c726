namespace Common.GameCore;

/// <summary>Draws nothing but takes pointer hits over its whole rectangle, to block touches on an area.</summary>
public sealed class UIBlank : Graphic
{
    protected override void Draw(DrawContext ctx) { }
}
