using System.Globalization;
using System.Text.Json;
using NetLayer;
using Tallory.Store;

namespace Tallory.FightRecord;

using NetLayer.Tallory;

/// <summary>
/// Keeps the results the server pushed, per player, until a lobby page shows them, across restarts. The same
/// result delivered twice is kept once.
/// </summary>
public sealed class FightRecordModel : BaseModel<FightRecordModel>
{
    public const string CacheKey = "_game_result_list_cache_";
    public const string Empty = "[]";

    private static string Key(long playerId) => CacheKey + playerId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads and clears the stored results; true when there were any.</summary>
    public bool GetResultCache(long playerId, out GameMessageResult[] cache)
    {
        var prefs = LobbyPrefsMgr.Instance;
        var text = prefs.GetString(Key(playerId), Empty);
        prefs.SetString(Key(playerId), Empty);
        try
        {
            cache = JsonSerializer.Deserialize<GameMessageResult[]>(text, NetJson.Options) ?? [];
        }
        catch (JsonException)
        {
            cache = [];
        }
        return cache.Length > 0;
    }

    public void AddResultRecord(GameMessageResult result)
    {
        GetResultCache(result.showId, out var cached);
        var list = cached.ToList();
        if (list.All(r => r.recordId != result.recordId)) list.Add(result);
        LobbyPrefsMgr.Instance.SetString(Key(result.showId), JsonSerializer.Serialize(list, NetJson.Options));
        if (UIMgr.GetState<MainView>() == EViewState.Open && !RecordLinks.Instance.RaffleNoticeOpen())
            FightRecordControl.Instance.OpenGameResultDialog();
    }
}
