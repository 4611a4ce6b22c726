namespace Solitaire.Commands;

/// <summary>
/// Builds its command when its turn comes, so it acts on the table as it is then and not as it was when queued. A
/// build that yields nothing is done at once.
/// </summary>
public sealed class DeferredCommand(Func<Command?> build) : Command
{
    private Command? inner;
    private bool built;

    public override bool Tick(float dt)
    {
        if (!built)
        {
            built = true;
            inner = build();
        }
        return inner is null || inner.Tick(dt);
    }
}
