/*
 * Shows up to two sessions as items of one panel and runs a callback once the panel closes. Open
 * stores the games and the callback, OnShow decides which item each game fills, and OnClose hands
 * control back to the caller.
 */
using Tallory.ABTest;

namespace Tallory.Battle;

using NetLayer.Tallory;

/// <summary>Announces the sessions that unlock now, an event one and a ticket one; a tap anywhere closes it.</summary>
public sealed class EventUnlockDialog : Dialog
{
    /// <summary>
    /// A null entry means no session for that place and is skipped; order doesn't matter, since the
    /// item is picked by session kind.
    /// </summary>
    public Game?[] m_games = [null, null];
    public Action? m_callback;
    private Node? m_cashItem, m_ticketItem;

    public override string Path => BattleTemplates.UnlockPath;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 20;

    public void Open(Game?[] games, Action callback)
    {
        m_games = games;
        m_callback = callback;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel")!.onClick = _ => Close();
        m_cashItem = Find("Panel/Content/Item1");
        m_ticketItem = Find("Panel/Content/Item2");
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Tile/Text")!.Text = ConfigMgr.Instance.GetMessage("event_unlock");
        Find<Label>("Panel/Text")!.Text = ConfigMgr.Instance.GetMessage("event_unlock_tips");
    }

    public override void OnShow()
    {
        // Both items start hidden so that one shown last time doesn't reappear.
        m_cashItem?.SetActive(false);
        m_ticketItem?.SetActive(false);
        MatchPieces.BindIcons(root);
        foreach (var game in m_games)
        {
            if (game is null) continue;
            // A non-ticket session gets an item only while the gift card switch is on; with it
            // off, [cash, ticket] shows the ticket item alone.
            var item = game.session == BattlePanel.TicketSession ? m_ticketItem
                : GiftCardABTest.Instance.bSwitch ? m_cashItem : null;
            if (item is null) continue;
            item.SetActive(true);
            if (item.Find("lb_win")?.GetComponent<Label>() is { } win) win.Text = BattlePanel.getPrizeString([.. game.prizePool ?? []]);
        }
    }

    public override void OnClose()
    {
        // Cleared before the call, so a callback that opens this dialog again keeps the new
        // callback it sets.
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }

    public override void OnDestroy() { }
}
