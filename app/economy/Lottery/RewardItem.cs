using System.Globalization;
using Tallory.Economy.Seams;
using Tallory.Theme;

namespace Tallory.Lottery;

/// <summary>One prize tile of the reward dialog: the icon and the amount of one reward.</summary>
public sealed class RewardItem(Node root)
{
    public const int FlyingIcons = 15;
    public const int FlyAnimNotice = 6;

    public readonly Node root = root;
    public readonly Image? icon = root.Find("Frame")?.GetComponent<Image>();
    public readonly Label? text = root.Find("Frame/Text")?.GetComponent<Label>();
    public Reward? m_reward;

    public static string IconOf(int type) => type switch
    {
        Reward.Cash => Withdraw.Money.Icon,
        Reward.Tickets => CurrencyPill.IconOf(Currency.Tickets),
        Reward.Stars => CurrencyPill.IconOf(Currency.Stars),
        _ => CurrencyPill.IconOf(Currency.RaffleTickets),
    };

    /// <summary>Cash with its cents; other kinds in whole units, shortened from a thousand on.</summary>
    private const string RewardFormat = "0.##";

    public static string AmountText(Reward r, bool truncate) => r.type == Reward.Cash
        ? Withdraw.Money.Shown(r.content)
        : Short(truncate ? Math.Truncate(r.content) : r.content);

    /// <summary>
    /// Below 1000 the number itself; from there on divided by 1000 a step, with K, M or G. Without a format it is
    /// written as the lobby's balances are, with one more decimal a step ("5.50K").
    /// </summary>
    public static string Short(double value, string? format = RewardFormat)
    {
        string[] suffixes = ["", "K", "M", "G"];
        var step = 0;
        while (Math.Abs(value) >= 1000 && step < suffixes.Length - 1)
        {
            value /= 1000;
            step++;
        }
        if (format is null)
            format = step == 0 ? "0.##########" : "F" + (step + 1).ToString(CultureInfo.InvariantCulture);
        return value.ToString(format, CultureInfo.InvariantCulture) + suffixes[step];
    }

    public void SetReward(Reward reward)
    {
        m_reward = reward;
        if (icon is not null) icon.Sprite = Runtime.Current.Assets.Load<Sprite>(IconOf(reward.type));
        if (text is not null) text.Text = AmountText(reward, truncate: true);
    }

    /// <summary>Flies the tile's icons to the matching balance of the lobby's top bar; without the bar, done at once.</summary>
    public void FlyAnim(Action? done)
    {
        var bar = global::EngineExtension.UITopBar.Current;
        var target = m_reward?.type switch { Reward.Cash => bar?.Cash, Reward.Tickets => bar?.Ticket, _ => bar?.Star };
        if (bar is null || target is null || icon is null || m_reward is null)
        {
            done?.Invoke();
            return;
        }
        Anim.FlyIcons(UIMgr.Instance.TransitionCanvas, IconOf(m_reward.type), Centre(icon.Node), Centre(target),
            FlyingIcons, onDone: () =>
            {
                done?.Invoke();
                NoticeCenter.Instance.SentNotification(FlyAnimNotice, null);
            });
    }

    private static Vector2 Centre(Node n) => n.Rect.TransformPoint(n.Rect.Bounds.Center);

    /// <summary>Kept for the shell: it reloads the balances when the last flight lands.</summary>
    internal static void Reload() => ShellLinks.Instance.RefreshUserInfo.Get(false);
}
