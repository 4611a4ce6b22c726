namespace Yahtzee.Game;

/// <summary>
/// The texts of the score sheet. Building it also raises the best scores of today and of all time, at show time and
/// whatever the submission brings; a new best carries the inline new-best badge.
/// </summary>
public sealed record FinalSheet(
    IReadOnlyList<string> Categories, string Bonus, string Final, string BestToday, string BestAllTime, string Title)
{
    public const string TimesUpTitle = "pop_text_timesup";
    public const string GameOverTitle = "pop_text_yahtzee";
    private const string NewBestFormat = "{0:N0}<quad name=\"pop_icon_new\" width=90 offset=1></quad>";

    public static FinalSheet Show(ScoreBoard board, Tools.YahtzeePrefs prefs, bool bTimeOut)
    {
        var final = board.FinalScore;
        string[] categories =
            [.. Enumerable.Range(ScoreKeys.Ones, ScoreKeys.Count).Select(k => board.GetSheetScore(k).ToString())];
        var today = Best(prefs.BestToday, final, v => prefs.BestToday = v);
        var allTime = Best(prefs.BestAllTime, final, v => prefs.BestAllTime = v);
        return new FinalSheet(categories, board.SheetBonus.ToString(), final.ToString(), today, allTime,
            bTimeOut ? TimesUpTitle : GameOverTitle);
    }

    private static string Best(int stored, int final, Action<int> store)
    {
        if (stored >= final) return stored.ToString();
        store(final);
        return string.Format(NewBestFormat, final);
    }
}
