namespace Solitaire.Effects;

/// <summary>An effect that removes itself after its life time of game seconds; none with a life time of 0 or less.</summary>
public sealed class Life2Recycle : Component
{
    public float lifeTime = 1;

    protected override void Start()
    {
        if (lifeTime <= 0) return;
        StartRoutine(Recycle());
    }

    private IEnumerator<object?> Recycle()
    {
        yield return Wait.Seconds(lifeTime);
        Node.Destroy(Node);
    }
}
