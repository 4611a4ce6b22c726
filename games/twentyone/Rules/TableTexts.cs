using System.Globalization;

namespace TweentyOne;

/// <summary>The texts the table writes for its clock and its banners.</summary>
public static class TableTexts
{
    /// <summary>The clock turns red and the banner warns when it passes this many seconds.</summary>
    public const int LastSeconds = 10;

    /// <summary>The banner warns once more, earlier, at this many seconds.</summary>
    public const int WarnSeconds = 30;

    private const float SecondsPerMinute = 60;

    /// <summary>The banner at the start: the duration in minutes, a half rounded to even.</summary>
    public static string MinutesLeft(float limitTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0}  minutes left",
            Math.Round(limitTime / SecondsPerMinute, MidpointRounding.ToEven));

    public static string SecondsLeft(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0} seconds left", seconds);

    /// <summary>The clock as minutes and two-digit seconds.</summary>
    public static string Clock(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}", span.Minutes, span.Seconds);
    }

    /// <summary>
    /// The warning due when the clock moves from the value last shown to a new one: 10, 30, or 0 for none.
    /// </summary>
    public static int CrossedWarning(float lastShown, float now)
    {
        if (now <= LastSeconds && lastShown > LastSeconds) return LastSeconds;
        if (now <= WarnSeconds && lastShown > WarnSeconds) return WarnSeconds;
        return 0;
    }

    /// <summary>The end banner of an ending that shows one; End Now and the real-time guard show none.</summary>
    public static string? EndBanner(TableEnding ending) => ending switch
    {
        TableEnding.Complete => "Game\nComplete",
        TableEnding.OutOfMoves => "Out of Moves",
        TableEnding.TimeUp => "Time's Up",
        _ => null,
    };
}
