namespace Solitaire;

/// <summary>The game's records in the encrypted preferences.</summary>
public sealed class SolitairePrefs
{
    public static SolitairePrefs Instance => Runtime.Current.Single(() => new SolitairePrefs());

    private static CommonPrefsMgr Store => CommonPrefsMgr.Instance;

    public int TodayBestScore
    {
        get => Store.GetInt(SolitairePrefKeys.TodayBestScore, 0);
        set => Store.SetInt(SolitairePrefKeys.TodayBestScore, value);
    }

    public int BestScore
    {
        get => Store.GetInt(SolitairePrefKeys.BestScore, 0);
        set => Store.SetInt(SolitairePrefKeys.BestScore, value);
    }

    public int GetFunnelTimes(string operationCode) => Store.GetInt(SolitairePrefKeys.FunnelTimes(operationCode), 0);

    public void SetFunnelTimes(string operationCode, int times) =>
        Store.SetInt(SolitairePrefKeys.FunnelTimes(operationCode), times);
}
