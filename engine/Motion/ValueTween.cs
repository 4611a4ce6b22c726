namespace Engine;

/// <summary>Tweens one value from where it is when the tween starts (or from a given value) to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private readonly T end;
    private T start = default!;
    private bool fromGiven;
    private bool relative;

    public ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.lerp = lerp;
        Duration = duration;
    }

    /// <summary>Starts from this value instead of the current one.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        fromGiven = true;
        return this;
    }

    /// <summary>Treats the end value as an offset from the start (needs an additive lerp such as for floats).</summary>
    public ValueTween<T> Relative()
    {
        relative = true;
        return this;
    }

    private T endValue = default!;

    protected override void Setup()
    {
        if (!fromGiven) start = getter();
        endValue = relative ? lerp(start, end, float.NaN) : end;
    }

    protected override void Apply(float eased, float linear) => setter(lerp(start, endValue, eased));
}
