namespace Tallory.Start;

/// <summary>
/// Delivers purchases the host reports as paid but undelivered. The shop's rows and their delivery belong to the
/// economy; until it installs <see cref="Deliverer"/>, the ids are kept and handed over when it does.
/// </summary>
public sealed class PayReset
{
    private readonly List<string> waiting = [];
    private Action<string>? deliverer;

    public static PayReset Instance => Runtime.Current.Single(() => new PayReset());

    /// <summary>Grants one product id (the shop's row for it, if any and not of the kind that is never re-granted).</summary>
    public Action<string>? Deliverer
    {
        get => deliverer;
        set
        {
            deliverer = value;
            if (value is null) return;
            foreach (var id in waiting) value(id);
            waiting.Clear();
        }
    }

    public IReadOnlyList<string> Waiting => waiting;

    public static void Deliver(IEnumerable<string> ids)
    {
        var me = Instance;
        foreach (var id in ids)
        {
            if (me.deliverer is { } d) d(id);
            else me.waiting.Add(id);
        }
    }
}
