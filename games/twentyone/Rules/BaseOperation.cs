namespace TweentyOne;

/// <summary>An entry of the operation log sent with the score.</summary>
public abstract class BaseOperation
{
    /// <summary>A readable text of the entry, each line starting with <paramref name="reserve"/>.</summary>
    public abstract string GetPrintInfo(string reserve);

    /// <summary>The entry in the form that is sent.</summary>
    public abstract OrderedDictionary<string, object> Map { get; }
}
