using System.Globalization;
using NetLayer.Logic;
using Tallory.Economy.Seams;

namespace Tallory.Lottery;

/// <summary>
/// A plain reward card for up to two rewards, closed by a tap once its pop-in has played. The app shows its rewards
/// in the doubling dialog; this one stays for callers that want no double offer and no flying coins.
/// </summary>
public sealed class RewardDialog : Dialog
{
    public const string REWARDS_ANIM = SimpleRewardTemplates.RewardsClip;
    public const int ShownItems = 2;

    public Reward[] m_rewards = [];
    public Action? m_callback;
    public bool playing;

    /// <summary>Each opening's callback, run by that showing's one close, oldest first.</summary>
    private readonly Queue<Action?> callbacks = new();
    private Animator? animator;
    private Node[] items = [];
    private float[] itemX = [];

    public override string Path => SimpleRewardTemplates.RewardPath;
    public override void OnBack() { }
    public override void OnDestroy() { }

    /// <summary>The activity form: awards merged by kind, their amounts summed; no callback.</summary>
    public void Open(Award[] awards)
    {
        m_rewards = [.. awards.GroupBy(a => a.type).Select(g => new Reward
        {
            type = g.Key,
            content = g.Sum(a => double.TryParse(a.content, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0),
        })];
        m_callback = null;
        callbacks.Enqueue(null);
        Open();
    }

    public void Open(Reward[] rewards, Action? callback)
    {
        m_rewards = rewards;
        m_callback = callback;
        callbacks.Enqueue(callback);
        Open();
    }

    public override void Init()
    {
        items = [Find("Panel/Table/item1")!, Find("Panel/Table/item2")!];
        itemX = [.. items.Select(i => i.Rect.AnchoredPosition.X)];
        animator = Find<Animator>("Panel");
        animator!.Fired += e =>
        {
            if (e.Name == "Complete") playing = false;
        };
        Find<UIButton>("Panel")!.onClick = _ =>
        {
            if (!playing) Close();
        };
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Tile/Text")!.Text = ConfigMgr.Instance.GetMessage("reward_title");
        Find<Label>("Panel/Hint/Text")!.Text = ConfigMgr.Instance.GetMessage("reward_tap");
    }

    public override void OnShow()
    {
        for (var k = 0; k < items.Length; k++)
        {
            var shown = k < m_rewards.Length;
            items[k].SetActive(shown);
            if (!shown) continue;
            var reward = m_rewards[k];
            items[k].Find("Image")!.GetComponent<Image>()!.Sprite = Runtime.Current.Assets.Load<Sprite>(IconOf(reward.type));
            items[k].Find("Text")!.GetComponent<Label>()!.Text = reward.type == Reward.Cash
                ? Withdraw.Money.Shown(reward.content)
                : Utils.NumToString(reward.content);
        }
        // A single reward sits in the middle; two keep their places.
        var first = items[0].Rect;
        first.AnchoredPosition = new Vector2(m_rewards.Length < ShownItems ? 0 : itemX[0], first.AnchoredPosition.Y);
        playing = true;
        animator!.Play(REWARDS_ANIM);
    }

    /// <summary>Cash, tickets, and stars for every other kind.</summary>
    public static string IconOf(int type) => type switch
    {
        Reward.Cash or Reward.Tickets => RewardItem.IconOf(type),
        _ => RewardItem.IconOf(Reward.Stars),
    };

    public override void OnClose()
    {
        ShellLinks.Instance.RefreshUserInfo.Get(true);
        if (callbacks.Count > 0) callbacks.Dequeue()?.Invoke();
    }
}
