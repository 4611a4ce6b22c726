namespace Yahtzee.UI;

/// <summary>Calls its view once a frame while the view's node is active, also under dialogs.</summary>
public sealed class ViewTicker : Component
{
    public Action? Tick { get; set; }

    protected override void Update() => Tick?.Invoke();
}
