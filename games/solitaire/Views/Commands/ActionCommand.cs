namespace Solitaire.Commands;

/// <summary>Runs an action once, when its turn comes.</summary>
public sealed class ActionCommand(Action action) : Command
{
    public override bool Tick(float dt)
    {
        action();
        return true;
    }
}
