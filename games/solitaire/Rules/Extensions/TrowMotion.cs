namespace Solitaire.Extensions;

/// <summary>
/// The vertical part of a card tossed onto the table: it rises at its up velocity and falls under gravity, stepped by
/// the fraction of its duration that has run. The sideways move runs beside it, so it writes only the height.
/// </summary>
public sealed class TrowMotion(float upVelocity, float gravity, float duration)
{
    private double lastT;

    /// <summary>A throw that has moved <paramref name="moveY"/> after exactly <paramref name="duration"/>.</summary>
    public static TrowMotion By(float moveY, float upVelocity, float duration) =>
        new(upVelocity, CurveExtension.TrowGravity(moveY, upVelocity, duration), duration);

    public float gravity { get; } = gravity;
    public float duration { get; } = duration;

    /// <summary>The vertical speed now; a second run of the same throw starts from where the first ended.</summary>
    public float velocityY { get; private set; } = upVelocity;

    /// <summary>Starts a run from its beginning.</summary>
    public void Begin() => lastT = 0;

    /// <summary>The height gained since the last step, for <paramref name="t"/> of the duration run.</summary>
    public float Advance(double t)
    {
        var dt = (float)(duration * (t - lastT));
        var dy = CurveExtension.TrowY(gravity, velocityY, dt);
        lastT = t;
        velocityY += gravity * dt;
        return dy;
    }
}
