namespace Solitaire.Commands;

/// <summary>Runs its commands side by side; done when the last of them is.</summary>
public sealed class ParallelCommand(IEnumerable<Command?> parts) : Command
{
    private readonly List<Command> running = [.. parts.OfType<Command>()];

    public override bool Tick(float dt)
    {
        running.RemoveAll(part => part.Tick(dt));
        return running.Count == 0;
    }
}
