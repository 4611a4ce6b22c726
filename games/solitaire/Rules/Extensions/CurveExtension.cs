namespace Solitaire.Extensions;

/// <summary>The curve arithmetic behind the table's card flights and throws.</summary>
public static class CurveExtension
{
    private static Func<float, float>? inBezier;

    /// <summary>An ease shaped like half a cosine wave: slow at both ends. One shared object.</summary>
    public static Func<float, float> InBezier() => inBezier ??= t => (1f - MathF.Cos(MathF.PI * t)) / 2f;

    public static Vector3 Bezier4(Vector3 startPt, Vector3 midPt1, Vector3 midPt2, Vector3 endPt, float t)
    {
        var u = 1f - t;
        return u * u * u * startPt + 3f * t * u * u * midPt1 + 3f * t * t * u * midPt2 + t * t * t * endPt;
    }

    public static float TrowY(float gravity, float upVelocity, float time) =>
        upVelocity * time + 0.5f * gravity * time * time;

    /// <summary>
    /// When a body thrown up at <paramref name="upVelocity"/> has moved <paramref name="moveY"/>: the rising
    /// passage when <paramref name="right"/>, the falling one otherwise; -1 when it never gets there.
    /// </summary>
    public static float GetTrowDuration(float moveY, float upVelocity, float gravity, bool right)
    {
        var d = upVelocity * upVelocity + 2f * moveY * gravity;
        if (d < 0) return -1;
        var s = MathF.Sqrt(d);
        return right ? (s - upVelocity) / gravity : (-upVelocity - s) / gravity;
    }

    /// <summary>The gravity under which a throw has moved <paramref name="moveY"/> after the duration.</summary>
    public static float TrowGravity(float moveY, float upVelocity, float duration) =>
        2f * (moveY / (duration * duration) - upVelocity / duration);
}
