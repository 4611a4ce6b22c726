namespace Solitaire;

/// <summary>An entry of the operation log that goes to the server with the score.</summary>
public abstract class BaseOperation
{
    /// <summary>A readable dump of the entry, each line prefixed with <paramref name="reserve"/>.</summary>
    public abstract string GetPrintInfo(string reserve);

    /// <summary>The entry as it is sent.</summary>
    public abstract OrderedDictionary<string, object> Map { get; }
}
