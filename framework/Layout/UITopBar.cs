namespace EngineExtension;

/// <summary>The lobby top bar's targets for icons that fly to the balances; absent while no top bar is shown.</summary>
public sealed class UITopBar : Component
{
    public Node? Ticket;
    public Node? Star;
    public Node? Cash;

    private sealed class Slot
    {
        public UITopBar? Bar;
    }

    public static UITopBar? Current => Runtime.Current.Single(() => new Slot()).Bar is { IsActiveAndEnabled: true } bar ? bar : null;

    protected override void OnEnable() => Runtime.Single(() => new Slot()).Bar = this;

    protected override void OnDisable()
    {
        var slot = Runtime.Single(() => new Slot());
        if (slot.Bar == this) slot.Bar = null;
    }
}
