namespace Tallory.Economy.Seams;

/// <summary>
/// One link from the economy to a part of the app that it does not own. Reading it before it is set throws, naming
/// it, so a missing link shows at once instead of quietly doing nothing.
/// </summary>
public sealed class Seam<T>(string name) where T : class
{
    private T? value;

    public string Name { get; } = name;

    public bool IsSet => value is not null;

    public T Get => value ?? throw new InvalidOperationException($"The economy's link {Name} is not set");

    public void Set(T link) => value = link;
}
