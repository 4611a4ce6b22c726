/*
 * Holds the colours shared by both drawings, so their pictures match.
 */
namespace Tallory.Bench;

public static class BenchColors
{
    public static readonly Color Ground = Color.Hex("#5B41D8");
    public static readonly Color Text = Color.Hex("#FFD54A");
    public static readonly Color Outline = Color.Hex("#2A1870");
}
