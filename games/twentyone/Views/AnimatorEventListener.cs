namespace TweentyOne;

/// <summary>Hands the events of the node's animation to one handler.</summary>
public sealed class AnimatorEventListener : Component
{
    public Action<AnimationEvent>? onEvent;

    protected override void Awake()
    {
        if (GetComponent<Animator>() is { } animator) animator.Fired += OnEvent;
    }

    public void OnEvent(AnimationEvent e) => onEvent?.Invoke(e);

    public AnimatorEventListener SetEvent(Action<AnimationEvent> handler)
    {
        onEvent = handler;
        return this;
    }
}
