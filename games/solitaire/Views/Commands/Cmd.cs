/*
 * Builds the command tree that callers such as CardMotion nest from these calls. Arguments are
 * evaluated while the tree is built, so a value that earlier steps change must be read inside a
 * delegate.
 */
namespace Solitaire.Commands;

/// <summary>Short builders for commands, so an animation reads as the steps it takes.</summary>
public static class Cmd
{
    public static Command Do(Action action) => new ActionCommand(action);

    public static Command Over(float duration, Action<float> step, Func<float, float>? ease = null) =>
        new DurationCommand(duration, step, ease);

    /// <summary>
    /// Wraps the named curve in a function of t, so both overloads create the same command type.
    /// </summary>
    public static Command Over(float duration, Action<float> step, Ease ease) =>
        new DurationCommand(duration, step, t => Easing.Evaluate(ease, t));

    public static Command Wait(float seconds) => new DurationCommand(seconds, _ => { });

    public static Command WaitFrames(int frames) => new WaitFramesCommand(frames);

    public static Command WaitUntil(Func<bool> condition) => new ConditionCommand(condition);

    public static Command Sequence(params Command?[] steps) => new SequenceCommand(steps);

    /// <summary>
    /// Takes steps gathered in a loop: CardMotion.Shake with 2 loops passes 1 + 3 * 2 = 7.
    /// </summary>
    public static Command Sequence(IEnumerable<Command?> steps) => new SequenceCommand(steps);

    public static Command Parallel(params Command?[] parts) => new ParallelCommand(parts);

    public static Command Parallel(IEnumerable<Command?> parts) => new ParallelCommand(parts);

    /// <summary>
    /// The builder may return null, as If does when its condition fails.
    /// </summary>
    public static Command Defer(Func<Command?> build) => new DeferredCommand(build);

    public static Command Routine(IEnumerator<Command?> routine) => new RoutineCommand(routine);

    /// <summary>Runs <paramref name="then"/> only when the condition holds at its turn.</summary>
    public static Command If(Func<bool> condition, Command then) => Defer(() => condition() ? then : null);
}
