using System.Globalization;

namespace Velmora;

/// <summary>
/// The bingo values that outlive a run. Every name is led by the prefix the stored data has always had, shared with
/// the twenty-one game's keys.
/// </summary>
public sealed class BingoPrefs(IPrefsStore store) : PrefixedPrefs(store, BingoPrefs.Prefix)
{
    public const string Prefix = "_TweentyOne";

    /// <summary>The game's preferences in the app's store, made on first use.</summary>
    public static BingoPrefs Instance => Runtime.Current.Single(() => new BingoPrefs(CommonPrefsMgr.Instance));

    public string GetKey(string key) => Prefix + key;

    public int TodayBestScore
    {
        get => GetInt("_Bingo_Today_Best_Score", 0);
        set => SetInt("_Bingo_Today_Best_Score", value);
    }

    public int BestScore
    {
        get => GetInt("_Bingo_Best_Score", 0);
        set => SetInt("_Bingo_Best_Score", value);
    }

    public bool ShowBingoTipsAlready
    {
        get => GetBool("_Show_Bingo_Tips_Already", false);
        set => SetBool("_Show_Bingo_Tips_Already", value);
    }

    public bool GetPropInfoIsShowed(int goodsId) => GetBool(PropInfoKey(goodsId), false);

    public void SetPropInfoIsShowed(int goodsId, bool value) => SetBool(PropInfoKey(goodsId), value);

    private static string PropInfoKey(int goodsId) =>
        "_Bingo_Prop_Info_Is_Showed_" + goodsId.ToString(CultureInfo.InvariantCulture);

    public int GetFunnelTimes(string funnel) => GetInt("_funnel_times_" + funnel, 0);

    public void SetFunnelTimes(string funnel, int value) => SetInt("_funnel_times_" + funnel, value);

    /// <summary>Bingo games submitted with success.</summary>
    public int PlayBingoTimes
    {
        get => GetInt("_Bingo_Play_Times", 0);
        set => SetInt("_Bingo_Play_Times", value);
    }

    /// <summary>More than one bingo game has been submitted.</summary>
    public bool IsBoxSession => PlayBingoTimes > 1;

    /// <summary>Stores a game's shown score as today's and the all-time best where it beats them.</summary>
    public (bool RefreshToday, bool RefreshHistory) RefreshBestScore(int score)
    {
        bool today = score > TodayBestScore, history = score > BestScore;
        if (today) TodayBestScore = score;
        if (history) BestScore = score;
        return (today, history);
    }

    /// <summary>Counts one more upload of a funnel step and answers the new count.</summary>
    public int AddFunnelTimes(string funnel)
    {
        int times = GetFunnelTimes(funnel) + 1;
        SetFunnelTimes(funnel, times);
        return times;
    }
}
