namespace Yahtzee.UI;

/// <summary>
/// Plays a pooled effect each time it is taken from its pool: it pops in, optionally floats up, and bursts its
/// sparkles, so nothing appears with a jump.
/// </summary>
public sealed class EffectPlay : Component
{
    public float Rise { get; set; }
    public int Burst { get; set; }

    protected override void OnEnable()
    {
        var target = Node.Find("Body")?.Rect ?? Rect;
        target.Node.KillTweens();
        target.AnchoredPosition = Vector2.Zero;
        target.LocalScale = Vector3.One;
        Tallory.Theme.Anim.Pop(target);
        if (Rise != 0) target.TweenMoveY(Rise, 0.9f).SetEase(Ease.OutQuad).SetDelay(0.25f);
        if (Burst > 0) Node.GetComponentInChildren<ParticleEmitter>()?.Burst(Burst);
    }
}
