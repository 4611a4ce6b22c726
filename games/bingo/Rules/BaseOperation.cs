namespace Velmora.Game;

/// <summary>One entry of the operation log sent with the score.</summary>
public abstract class BaseOperation
{
    /// <summary>The entry as debug text, each line led by <paramref name="reserve"/>.</summary>
    public abstract string GetPrintInfo(string reserve);

    /// <summary>The entry's map, keys in insertion order.</summary>
    public abstract OrderedDictionary<string, object> Map { get; }
}
