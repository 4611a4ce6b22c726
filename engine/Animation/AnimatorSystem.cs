/*
 * Ticks the registered animators once per update, in the order they were added. The loop runs over
 * a copy, so a tick that adds or removes animators does not disturb it.
 */
namespace Engine;

/// <summary>Moves every enabled animator on, after the tweens of the frame.</summary>
public sealed class AnimatorSystem
{
    private readonly List<Animator> animators = [];
    private Animator[] snapshot = [];

    internal void Add(Animator a)
    {
        if (!animators.Contains(a)) animators.Add(a);
    }

    internal void Remove(Animator a) => animators.Remove(a);

    internal void Update(float gameDelta, float realDelta)
    {
        var count = animators.Count;
        if (count == 0) return;
        if (snapshot.Length < count) snapshot = new Animator[count * 2];
        animators.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var a = snapshot[i];
            // Emptied so that the reused buffer does not keep a removed animator alive.
            snapshot[i] = null!;
            a.Tick(gameDelta, realDelta);
        }
    }
}
