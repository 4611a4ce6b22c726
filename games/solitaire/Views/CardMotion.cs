using Solitaire.Commands;
using Solitaire.Extensions;

namespace Solitaire;

/// <summary>
/// The card moves the table is made of, as commands. Each reads where the card is when its turn comes, so a card
/// moves from wherever an earlier animation left it. The sideways move and the throw run together, so each writes
/// only its own axis.
/// </summary>
public static class CardMotion
{
    /// <summary>Along the cubic curve from where the card is through two control points to the target.</summary>
    public static Command MoveAlongBezier(RectTransform rect, Vector2 controlPoint1, Vector2 controlPoint2,
        Vector2 target, float duration, Func<float, float>? ease)
    {
        var start = Vector3.Zero;
        return Cmd.Sequence(
            Cmd.Do(() => start = new Vector3(rect.LocalPosition, 0)),
            Cmd.Over(duration, t =>
            {
                var p = CurveExtension.Bezier4(start, new Vector3(controlPoint1, 0), new Vector3(controlPoint2, 0),
                    new Vector3(target, 0), t);
                rect.LocalPosition = new Vector2(p.X, p.Y);
            }, ease),
            Cmd.Do(() => { }));
    }

    /// <summary>The vertical part of a throw that has risen or fallen by <paramref name="moveY"/> at its end.</summary>
    public static Command TrowBy(RectTransform rect, float moveY, float upVelocity, float duration) =>
        Trow(rect, TrowMotion.By(moveY, upVelocity, duration));

    /// <summary>The vertical part of a throw under a given gravity.</summary>
    public static Command TrowUnder(RectTransform rect, float upVelocity, float gravity, float duration) =>
        Trow(rect, new TrowMotion(upVelocity, gravity, duration));

    private static Command Trow(RectTransform rect, TrowMotion throwing) => Cmd.Sequence(
        Cmd.Do(throwing.Begin),
        Cmd.Over(throwing.duration, t =>
        {
            var p = rect.LocalPosition;
            rect.LocalPosition = p with { Y = p.Y + throwing.Advance(t) };
        }));

    /// <summary>The sideways part of a move: only the horizontal coordinate, linearly, from where the card is.</summary>
    public static Command MoveX(RectTransform rect, float targetX, float duration, Ease ease = Ease.Linear)
    {
        var from = 0f;
        return Cmd.Sequence(
            Cmd.Do(() => from = rect.LocalPosition.X),
            Cmd.Over(duration, t =>
            {
                var p = rect.LocalPosition;
                rect.LocalPosition = p with { X = from + (targetX - from) * t };
            }, ease));
    }

    public static Command MoveTo(RectTransform rect, Vector2 target, float duration, Ease ease = Ease.Linear)
    {
        var from = Vector2.Zero;
        return Cmd.Sequence(
            Cmd.Do(() => from = rect.LocalPosition),
            Cmd.Over(duration, t => rect.LocalPosition = Vector2.Lerp(from, target, t), ease));
    }

    public static Command ScaleTo(RectTransform rect, float scale, float duration, Ease ease = Ease.Linear)
    {
        var from = 1f;
        return Cmd.Sequence(
            Cmd.Do(() => from = rect.LocalScale.X),
            Cmd.Over(duration, t => rect.Scale = from + (scale - from) * t, ease));
    }

    public static Command RotateTo(RectTransform rect, Vector3 euler, float duration, Ease ease = Ease.Linear)
    {
        var from = Vector3.Zero;
        return Cmd.Sequence(
            Cmd.Do(() => from = rect.LocalEuler),
            Cmd.Over(duration, t => rect.LocalEuler = Vector3.Lerp(from, euler, t), ease));
    }

    /// <summary>A shake about the upright axis: out to one side, across to the other and back, a few times.</summary>
    public static Command Shake(RectTransform rect, float time, int loops, float angle)
    {
        var steps = new List<Command?> { Cmd.Do(() => AudioMgr.Instance.PlayClipById(AudioRes.s_no_match)) };
        for (var i = 0; i < loops; i++)
        {
            steps.Add(RotateTo(rect, new Vector3(0, 0, angle), time / 2));
            steps.Add(RotateTo(rect, new Vector3(0, 0, -angle), time));
            steps.Add(RotateTo(rect, Vector3.Zero, time / 2));
        }
        return Cmd.Sequence(steps);
    }
}
