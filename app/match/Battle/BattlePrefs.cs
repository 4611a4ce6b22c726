using System.Globalization;
using Tallory.Store;

namespace Tallory.Battle;

/// <summary>Whether a game's high-stake session of one kind has played its unlock: from then on it stays open.</summary>
public static class BattlePrefs
{
    private static string Key(int gameType, int session) =>
        string.Format(CultureInfo.InvariantCulture, "_high_ticket_event_already_play_unlock_anim_{0}_{1}", gameType, session);

    public static bool HighTicketEventAlreadyPlayUnLockAnim(int gameType, int session) =>
        LobbyPrefsMgr.Instance.GetBool(Key(gameType, session), false);

    public static void SetHighTicketEventAlreadyPlayUnLockAnim(int gameType, int session, bool value) =>
        LobbyPrefsMgr.Instance.SetBool(Key(gameType, session), value);
}
