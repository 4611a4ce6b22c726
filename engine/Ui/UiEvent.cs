namespace Engine;

/// <summary>A list of listeners. A clone of a control gets an empty list of its own.</summary>
public sealed class UiEvent : IFreshOnClone
{
    private readonly List<Action> listeners = [];

    public void AddListener(Action a) => listeners.Add(a);
    public void RemoveListener(Action a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();
    public int Count => listeners.Count;

    public void Invoke()
    {
        foreach (var l in listeners.ToArray()) l();
    }

    public object Fresh() => new UiEvent();
}

/// <summary>A list of listeners that take a value.</summary>
public sealed class UiEvent<T> : IFreshOnClone
{
    private readonly List<Action<T>> listeners = [];

    public void AddListener(Action<T> a) => listeners.Add(a);
    public void RemoveListener(Action<T> a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();
    public int Count => listeners.Count;

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray()) l(value);
    }

    public object Fresh() => new UiEvent<T>();
}
