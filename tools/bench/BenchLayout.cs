namespace Tallory.Bench;

/// <summary>
/// Where everything in the benchmark is at a given frame, in canvas units from the canvas's centre. Both ways of
/// drawing read it, so they draw the same picture.
/// </summary>
public static class BenchLayout
{
    public const int SpriteCount = 150;
    public const int LabelCount = 60;
    public const int LabelColumns = 3;
    public const float LabelFontSize = 44;
    public const float LabelOutline = 4;
    public static readonly Vector2 BallSize = new(120, 120);
    public static readonly Vector2 CardSize = new(120, 168);
    public static readonly Vector2 LabelSize = new(340, 60);

    /// <summary>How far the sprites roam from the centre.</summary>
    private static readonly Vector2 Reach = new(440, 860);

    /// <summary>Even sprites are balls, odd ones cards.</summary>
    public static bool IsBall(int i) => i % 2 == 0;

    public static string SpritePath(int i) => IsBall(i) ? $"Atlas/Balls/ball_{i / 2 % 75 + 1}" : $"Atlas/Cards/{Cards[i / 2 % Cards.Length]}";

    private static readonly string[] Cards = ["card_h_1", "card_s_12", "card_d_7", "card_c_13", "card_back"];

    public static Vector2 SizeOf(int i) => IsBall(i) ? BallSize : CardSize;

    /// <summary>Each sprite circles on its own Lissajous path, so every one moves every frame.</summary>
    public static Vector2 SpriteAt(int i, int frame)
    {
        var t = frame / 60f;
        var phase = i * 0.73f;
        return new Vector2(Reach.X * MathF.Sin(t * (0.6f + i % 7 * 0.1f) + phase), Reach.Y * MathF.Sin(t * (0.4f + i % 5 * 0.1f) + phase * 1.3f));
    }

    /// <summary>Where the mouse is: a slow circle around the centre.</summary>
    public static Vector2 PointerAt(int frame) => new(300 * MathF.Cos(frame / 90f), 500 * MathF.Sin(frame / 90f));

    public static Vector2 LabelAt(int i)
    {
        var rows = LabelCount / LabelColumns;
        var col = i % LabelColumns;
        var row = i / LabelColumns;
        return new Vector2((col - (LabelColumns - 1) / 2f) * LabelSize.X, ((rows - 1) / 2f - row) * (1800f / rows));
    }

    public static string LabelText(int i) => $"Score {1000 + i * 37}";
}
