/*
 * Compile-time sound ids that other code passes on by name, as ScoreTitle does for its titles; a
 * changed number reaches calling assemblies only when they are rebuilt.
 */
namespace TweentyOne;

/// <summary>The game's sounds, by their ids in the app's audio table.</summary>
public static class AudioRes
{
    public const int _21_bgm = 2;
    public const int _21_pass = 3;
    public const int _21_cancel_disable = 4;
    public const int _21_reveal = 5;
    public const int _21_wrong = 6;
    public const int _21_poker_set = 7;
    public const int _21_score_upper = 8;
    public const int _21_score_line = 9;
    public const int _21_combo = 10;
    public const int _21_deal = 11;
    public const int _21_fold = 12;
    public const int _21_hold = 13;
    public const int _21_submit = 14;
}
