/*
 * Shows a batch of rewards as tiles and can double them after a video. The other Open forms end in
 * the Reward[] one, which sets the state and queues the callback before the framework's Open;
 * OnShow then fills the tiles and AfterOpenTween starts the pop-in. Animator events come back
 * through OnAnimationEvent and clear playing, which holds back taps on the blank area. OnDouble
 * runs a second grant for m_ids through LotteryControl, and its success starts the doubling clip.
 * OnClose runs the queued callback.
 */
using System.Globalization;
using NetLayer.Logic;
using NetLayer.Tallory;
using Tallory.Economy.Seams;

namespace Tallory.Lottery;

/// <summary>
/// The one dialog that shows what the server credited: up to three prize tiles, optionally doubled for a video,
/// whose icons fly to the top bar when it closes. It changes no balance; the balances reload afterwards.
/// </summary>
public sealed class DoubleRewardDialog : Dialog
{
    public const string REWARDS_ANIM = DoubleRewardTemplate.DoubleClip;
    public const int ShowSound = 35;
    public const int DoubleSound = 36;
    public const int ShownItems = 3;

    public Reward[] m_rewards = [];
    public int[] m_ids = [];
    public bool m_bDouble;
    public string m_tab = "";
    public bool playing;
    public bool bGetRaffleTicket;

    /// <summary>Each opening's callback, run by that showing's one close, oldest first.</summary>
    private readonly Queue<Action?> callbacks = new();

    private RewardItem[] items = [];
    private Node? btn_double;
    private Node? btn_claim;
    private Node? hint;
    private Animator? animator;

    public override string Path => DoubleRewardTemplate.Path;
    public override void OnBack() { }

    public IReadOnlyList<RewardItem> Items => items;

    public override void Init()
    {
        items = [.. Enumerable.Range(1, ShownItems).Select(k => new RewardItem(Find($"Panel/Content/Item{k}")!))];
        btn_double = Find("Panel/btn_double");
        btn_claim = Find("Panel/text_Claim");
        hint = Find("Panel/Hint");
        Find<UIButton>("Panel")!.onClick = _ => OnBlank();
        Find<UIButton>("Panel/btn_double")!.onClick = _ => OnDouble();
        Find<UIButton>("Panel/text_Claim")!.onClick = _ => OnClaim();
        animator = Find<Animator>("Panel");
        animator!.Fired += e => OnAnimationEvent(e.Name);
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Tile/Text")!.Text = ConfigMgr.Instance.GetMessage("reward_title");
        Find<Label>("Panel/btn_double/Text")!.Text = ConfigMgr.Instance.GetMessage("reward_double");
        Find<Label>("Panel/text_Claim")!.Text = ConfigMgr.Instance.GetMessage("reward_claim");
        Find<Label>("Panel/Hint/Text")!.Text = ConfigMgr.Instance.GetMessage("reward_tap");
    }

    public void Open(Reward[] rewards, Action? callback, bool bDouble, string tab)
    {
        // Highest goods id first, sorted in the caller's own array: tickets, 1002, come before
        // cash, 1001. Raffle tickets, 1004, thus lead the known kinds and get a tile, which OnShow
        // needs to notice them.
        Array.Sort(rewards, (a, b) => b.type - a.type);
        m_rewards = rewards;
        callbacks.Enqueue(callback);
        m_bDouble = bDouble;
        m_tab = tab;
        playing = true;
        Open();
    }

    /// <summary>The activity form: awards merged by kind, their amounts summed.</summary>
    public void Open(Award[] awards, int[] ids, bool bDouble, string tab)
    {
        // Kept so that OnDouble can draw the same activities once more.
        m_ids = ids;
        // Two ticket awards of "500" become one tile of 1000; content that is no number counts as
        // 0. The Reward objects are new, so doubling them later leaves the awards untouched.
        var merged = awards.GroupBy(a => a.type).Select(g => new Reward
        {
            type = g.Key,
            content = g.Sum(a => double.TryParse(a.content, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0),
        }).ToArray();
        Open(merged, null, bDouble, tab);
    }

    /// <summary>
    /// Asset types count from the cash id: 0 becomes 1001, cash, and 1 becomes 1002, tickets.
    /// </summary>
    public void Open(VcoinAsset[] assets, bool bDouble, string tab) =>
        Open([.. assets.Select(a => new Reward { type = a.type + Reward.Cash, content = a.amount })], null, bDouble, tab);

    public override void OnShow()
    {
        bGetRaffleTicket = false;
        var links = ShellLinks.Instance;
        if (m_bDouble) links.Upload.Get("Double_RewardDialog_Show", "", "");
        else links.Upload.Get("RewardDialog_Show", m_tab, "");
        btn_double!.SetActive(m_bDouble);
        btn_claim!.SetActive(m_bDouble);
        hint!.SetActive(!m_bDouble);
        for (var k = 0; k < items.Length; k++)
        {
            var shown = k < m_rewards.Length;
            items[k].root.SetActive(shown);
            if (!shown) continue;
            items[k].SetReward(m_rewards[k]);
            if (m_rewards[k].type == Reward.RaffleTickets) bGetRaffleTicket = true;
        }
        Center(m_rewards.Length);
        // Idle scales the stars, title and tiles to 0, so they stay unseen until AfterOpenTween
        // plays the pop-in.
        animator!.Play(DoubleRewardTemplate.Idle);
        AudioMgr.Instance.PlayClipById(ShowSound);
    }

    /// <summary>Fewer than three tiles sit in the middle of the card.</summary>
    private void Center(int shown)
    {
        // Tiles are 260 + 24 = 284 apart around 0: one sits at 0, two at -142 and 142, three at
        // -284, 0 and 284.
        var n = Math.Min(shown, ShownItems);
        for (var k = 0; k < n; k++)
            items[k].root.Rect.AnchoredPosition = new Vector2(
                (k - (n - 1) / 2f) * (DoubleRewardTemplate.TileWidth + DoubleRewardTemplate.TileGap), 0);
    }

    public override void AfterOpenTween()
    {
        animator!.Play(DoubleRewardTemplate.ShowClip);
        Theme.Anim.Confetti(Find("Panel")!, new Vector2(0, 560));
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "InitSuccess":
                playing = false;
                break;
            case "Double":
                // Doubles the shown amounts; the second credit was made before the clip began. The
                // untruncated text lets 2.5 tickets, first shown as 2, become 5.
                foreach (var r in m_rewards) r.content *= 2;
                for (var k = 0; k < items.Length; k++)
                    if (items[k].text is { } t) t.Text = k < m_rewards.Length ? RewardItem.AmountText(m_rewards[k], truncate: false) : "";
                break;
            case "Complete":
                playing = false;
                break;
        }
    }

    public void OnBlank()
    {
        if (m_bDouble || playing) return;
        FlyCoins();
        Close();
    }

    public void OnClaim()
    {
        ShellLinks.Instance.Upload.Get("task_reward_claim", m_tab, "claim");
        ShellLinks.Instance.PlayClaimAd.Get("claim");
        FlyCoins();
        Close();
    }

    public void OnDouble()
    {
        var links = ShellLinks.Instance;
        links.Upload.Get("task_reward_claim", m_tab, "double");
        links.WatchVideo.Get("taskdouble", false, "", watched =>
        {
            // DoubleShow clears m_bDouble, so a video answer that comes after it draws nothing
            // more.
            if (!watched || !m_bDouble) return;
            // The reward display is off here, which keeps the grant from opening this dialog
            // again; a refusal leaves the Double and Claim buttons in place.
            LotteryControl.Instance.StartLottery(m_ids, (ok, _) =>
            {
                if (ok) DoubleShow();
            }, false, false, false, "0", true);
        });
    }

    private void DoubleShow()
    {
        AudioMgr.Instance.PlayClipById(DoubleSound);
        // With the offer gone OnBlank may close the dialog, but playing blocks it until the clip's
        // "Complete" event.
        m_bDouble = false;
        playing = true;
        animator!.Play(REWARDS_ANIM);
        btn_double!.SetActive(false);
        btn_claim!.SetActive(false);
        hint!.SetActive(true);
    }

    /// <summary>The first two tiles fly; the last one to land reloads the balances.</summary>
    private void FlyCoins()
    {
        if (m_rewards.Length == 0) return;
        if (m_rewards.Length == 1)
        {
            // The reload hangs on the flight so that it starts as the icons land; FlyAnim runs it
            // at once when there is no top bar.
            items[0].FlyAnim(RewardItem.Reload);
            return;
        }
        items[0].FlyAnim(null);
        items[1].FlyAnim(RewardItem.Reload);
    }

    public override void OnClose()
    {
        if (callbacks.Count > 0) callbacks.Dequeue()?.Invoke();
        if (!bGetRaffleTicket) return;
        // The flag is kept per player and reads true until first set. It is cleared before the
        // help opens, so later raffle tickets skip the help.
        var key = "_first_get_raffle_ticket_" + ShellLinks.Instance.CurrentPlayer.Get().ShowId;
        if (!CommonPrefsMgr.Instance.GetBool(key, true)) return;
        CommonPrefsMgr.Instance.SetBool(key, false);
        ShellLinks.Instance.OpenRaffleHelp.Get();
    }

    public override void OnDestroy() { }
}
