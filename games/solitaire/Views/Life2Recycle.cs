namespace Solitaire.Effects;

/// <summary>
/// A pooled effect that goes back to its pool after its life time of game seconds, each time it is taken; none with
/// a life time of 0 or less.
/// </summary>
public sealed class Life2Recycle : Component
{
    public float lifeTime = 1;
    private bool started;

    protected override void Start()
    {
        started = true;
        Begin();
    }

    // A pooled object is taken again by being shown again; the first showing waits for Start, which comes later.
    protected override void OnEnable()
    {
        if (started) Begin();
    }

    private void Begin()
    {
        if (lifeTime > 0) StartRoutine(Recycle());
    }

    private IEnumerator<object?> Recycle()
    {
        yield return Wait.Seconds(lifeTime);
        ResMgr.Instance.RecycleObject(Node);
    }
}
