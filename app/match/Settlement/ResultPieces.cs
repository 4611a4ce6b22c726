using System.Globalization;
using Tallory.ABTest;
using Tallory.Theme;

namespace Tallory;

/// <summary>The words, numbers and inline pictures the result screens, the records and the leaderboard share.</summary>
public static class ResultPieces
{
    public const string CashIcon = "Atlas/Icons/cash";
    public const string TicketIcon = "Atlas/Icons/ticket";
    public const string StarIcon = "Atlas/Icons/star";
    public const string RaffleIcon = "Atlas/Icons/raffle_ticket";
    public const string NothingIcon = "Atlas/Results/result_nothing";
    public const string GroupIcon = "Atlas/Results/result_group";
    public const string NoUserIcon = "Atlas/Results/result_nouser";

    /// <summary>Scores travel in units of 10^-9 point.</summary>
    public const double ScoreUnit = 1_000_000_000d;

    public static string Msg(string key) => ConfigMgr.Instance.GetMessage(key);

    public static string Format(string key, params object?[] args) => ConfigMgr.Instance.GetMessageFormat(key, args);

    /// <summary>The money picture: the cash note, or the diamond while money shows as diamonds.</summary>
    public static string CashPicture => CurrencyModel.Instance.GetCurrencyPic(CashIcon, false);

    /// <summary>An amount of money as the balances show it.</summary>
    public static string Money(double cash)
    {
        var text = CurrencyModel.Instance.GetCurrencyText(cash, null);
        return CurrencyModel.Instance.GetCurrencySymbol("$", false) == "$" ? "$" + text : text;
    }

    public static string Whole(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A score in whole points with group separators.</summary>
    public static string Points(long score) => Math.Floor(score / ScoreUnit).ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The English ordinal suffix of a place: 1st, 2nd, 3rd, 4th, 11th, 21st, 111th.</summary>
    public static string OrdinalSuffix(int rank)
    {
        var r = rank % 100;
        if (r is >= 4 and <= 20) return "th";
        return (r % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    /// <summary>How long ago a match was made: days, hours, minutes, or just now.</summary>
    public static string RecordAge(long createTime)
    {
        var age = TimeSpan.FromMilliseconds(Math.Max(0, Time.UtcMilliseconds - createTime));
        if (age.TotalDays >= 1) return Format("record_days_ago", (int)age.TotalDays);
        if (age.TotalHours >= 1) return Format("record_hours_ago", (int)age.TotalHours);
        if (age.TotalMinutes >= 1) return Format("record_minutes_ago", (int)age.TotalMinutes);
        return Msg("record_just_now");
    }

    /// <summary>The pictures that the inline tags of this app's texts name.</summary>
    public static Sprite? InlineSprite(string name)
    {
        var path = name switch
        {
            "nav_icon_cash" or "icon_cash2" => CashPicture,
            "nav_icon_tickets" or "icon_ticket2" => TicketIcon,
            "icon_star2" => StarIcon,
            "pic_lottery_big" => RaffleIcon,
            "result_img_nothing" => NothingIcon,
            _ => null,
        };
        return path is null ? null : Runtime.Current.Assets.Load<Sprite>(path);
    }

    /// <summary>A text with inline pictures, white and bold unless told otherwise.</summary>
    public static LinkImageText Linked(string name, Node parent, float size, Vector2 box, Vector2 position, Color? color = null)
    {
        var n = Pieces.Node(name, parent, box, position);
        var label = n.AddComponent<InlineText>();
        label.Font = ThemeFonts.Current.Bold;
        label.FontSize = size;
        label.Color = color ?? Color.White;
        label.RichText = true;
        label.Wrap = false;
        label.RaycastTarget = false;
        label.funLoadSprite = InlineSprite;
        return label;
    }

    /// <summary>Whether money prizes are shown at all (the gift-card switch).</summary>
    public static bool GiftCard => GiftCardABTest.Instance.bSwitch;

    public static Label Label(Node root, string path) => root.Find(path)!.GetComponent<Label>()!;

    public static void OnClick(Node? node, Action action)
    {
        var button = node?.GetComponent<UIButton>() ?? throw new InvalidOperationException("no button");
        button.onClick = _ => action();
    }
}
