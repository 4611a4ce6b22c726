namespace Solitaire;

/// <summary>The game's sound ids in the audio table, and which one a move plays.</summary>
public static class AudioRes
{
    public const int _solitaire_bgm = 47;
    public const int s_stock1 = 48;
    public const int s_stock2 = 49;
    public const int s_stock3 = 50;
    public const int s_ground0 = 51;
    public const int s_ground19 = 70;
    public const int s_ground_deal = 71;
    public const int s_stock_deal = 72;
    public const int s_score_upper = 73;
    public const int s_score_line = 74;
    public const int s_submit = 75;
    public const int s_undo = 76;
    public const int s_no_match = 77;
    public const int s_func_card = 78;
    public const int s_prog_fly = 79;
    public const int s_end_now_fade = 80;
    public const int s_all_clear = 81;

    /// <summary>A ground match rises by one note per match in a row, up to the scale's top.</summary>
    public static int GroundSound(int comboBefore) => s_ground0 + Math.Min(comboBefore, s_ground19 - s_ground0);

    /// <summary>The first draw (and the opening one) plays the first sound, the third and later the last.</summary>
    public static int StockSound(int drawsBefore) => s_stock1 + Math.Min(drawsBefore, s_stock3 - s_stock1);
}
