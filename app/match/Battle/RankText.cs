using System.Globalization;

namespace Tallory.Battle;

/// <summary>A rank as an English ordinal: 1st, 2nd, 3rd, 4th, 11th to 13th, 21st, 22nd, 23rd, 101st.</summary>
public static class RankText
{
    public static readonly string[] RANKSUFFIX = ["st", "nd", "rd"];
    public const string Other = "th";

    public static string Of(int rank)
    {
        var text = rank.ToString(CultureInfo.InvariantCulture);
        if (rank < 1) return text;
        var teen = rank % 100 is >= 11 and <= 13;
        var last = rank % 10;
        return text + (!teen && last is >= 1 and <= 3 ? RANKSUFFIX[last - 1] : Other);
    }
}
