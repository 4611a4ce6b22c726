namespace Solitaire.Commands;

/// <summary>
/// Calls its step with the eased fraction of its duration every frame until the duration has run; the last call is
/// always with 1. A zero duration makes one call with 1.
/// </summary>
public sealed class DurationCommand(float duration, Action<float> step, Func<float, float>? ease = null) : Command
{
    private float elapsed;

    public override bool Tick(float dt)
    {
        elapsed += dt;
        var t = duration <= 0 ? 1 : Math.Clamp(elapsed / duration, 0, 1);
        step(ease is null ? t : ease(t));
        return t >= 1;
    }
}
