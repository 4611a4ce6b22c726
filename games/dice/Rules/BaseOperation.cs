namespace Yahtzee.Game;

/// <summary>One entry of the operation log sent with the score.</summary>
public abstract class BaseOperation
{
    /// <summary>The entry as readable lines, each starting with <paramref name="reserve"/>.</summary>
    public abstract string GetPrintInfo(string reserve);

    /// <summary>The entry as it is sent: an insertion-ordered map.</summary>
    public abstract OrderedDictionary<string, object> Map { get; }
}
