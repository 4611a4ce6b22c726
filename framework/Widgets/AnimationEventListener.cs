namespace Common;

/// <summary>Passes the text of an animation's "OnEvent" events on its node to a callback.</summary>
public sealed class AnimationEventListener : Component, IAnimationEventHandler
{
    public const string EventName = "OnEvent";

    private Action<string>? onEvent;

    public AnimationEventListener SetEvent(Action<string> callback)
    {
        onEvent = callback;
        return this;
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == EventName) onEvent?.Invoke(e.Text);
    }
}
