namespace Yahtzee.Game;

/// <summary>
/// The angles a die model turns to, in degrees (x, y, z Euler angles of its model): each face has a resting
/// orientation, and a roll adds a full extra turn on every axis, each in a random direction.
/// </summary>
public static class DieTumble
{
    public const float FullTurn = 360;

    /// <summary>Tumbling takes this long, and so does the pop of a new die.</summary>
    public const float Seconds = 0.5f;

    /// <summary>A locked die stands this much larger.</summary>
    public const float LockedScale = 1.1f;

    private static readonly Vector3[] Faces =
    [
        new(180, 0, 0),
        new(0, 90, 0),
        new(0, 90, 90),
        new(0, 90, -90),
        new(0, 90, 180),
        new(0, 0, 0),
    ];

    /// <summary>The orientation that shows <paramref name="face"/> on top.</summary>
    public static Vector3 Rest(int face)
    {
        if (!DiceFaces.IsFace(face)) throw new ArgumentOutOfRangeException(nameof(face), face, "not a face");
        return Faces[face - 1];
    }

    /// <summary>Where a roll to <paramref name="face"/> ends: the rest plus a full turn a side on each axis, drawn in
    /// the order x, y, z.</summary>
    public static Vector3 Target(int face, RandomSource random)
    {
        var x = Turn(random);
        var y = Turn(random);
        var z = Turn(random);
        return Rest(face) + new Vector3(x, y, z);
    }

    /// <summary>Backwards when a draw from 0 to 1 is above one half, else forwards.</summary>
    public static float Turn(RandomSource random) => random.Value > 0.5f ? -FullTurn : FullTurn;
}
