namespace Common.GameCore;

/// <summary>Marks a pooled instance and knows its pool. A timed return runs on the pool's own holder, so it survives the
/// instance's deactivation and still brings it back.</summary>
public sealed class PoolObject : Component
{
    public bool isInPool;
    public ObjectPool? pool;
    public CanvasGroup? canvasGroup;
    private Tween? recycle;

    internal void RecycleAfter(float seconds)
    {
        StopRecycle();
        recycle = Tweens.Delay(seconds, () =>
        {
            recycle = null;
            if (!IsDestroyed && !isInPool) pool?.ReturnObjectToPool(this);
        }).SetTarget(this);
    }

    internal void StopRecycle()
    {
        recycle?.Kill();
        recycle = null;
    }
}
