using Tallory.Data;

namespace Tallory;

/// <summary>
/// The online counts the GAME page shows, one per game type 0 to 3: drawn from the table for the hour when first
/// asked for, and moved once by a drift a minute later. They are a display, not a measurement.
/// </summary>
public sealed class PlayerCounts
{
    public const int Games = 4;
    public const float DriftAfter = 60;

    private readonly int[] counts = new int[Games];
    private bool drifted;

    public static PlayerCounts Instance => Runtime.Current.Single(() => new PlayerCounts());

    private PlayerCounts()
    {
        var rows = Rows();
        var hour = Common.GameCore.TimeMgr.Instance.NowTime.Hour;
        for (var i = 0; i < Games; i++) counts[i] = rows[i].StartCount(hour);
        UIMgr.Instance.WaitForSeconds(DriftAfter, Drift);
    }

    private static PlayerCountCfg[] Rows()
    {
        var rows = ConfigMgr.Instance.GetAllConfig<PlayerCountCfg>();
        if (rows.Length < Games) throw new InvalidOperationException("PlayerCountCfg needs a row for each of the four games");
        return rows;
    }

    public int GetPlayerCountBySubGame(int type) => type is >= 0 and < Games ? counts[type] : 0;

    private void Drift()
    {
        if (drifted) return;
        drifted = true;
        var rows = Rows();
        var hour = Common.GameCore.TimeMgr.Instance.NowTime.Hour;
        var random = Runtime.Current.Random;
        for (var i = 0; i < Games; i++)
        {
            var up = random.NextDouble() < 0.5;
            var amount = rows[i].Drift(hour);
            counts[i] += up ? amount : -amount;
        }
        GameModel.Instance.DataUpdate((int)ENotice.OnlineNum);
    }
}
