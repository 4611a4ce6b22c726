namespace Solitaire.Commands;

/// <summary>Runs its commands one after another; steps that take no time follow each other in the same frame.</summary>
public sealed class SequenceCommand(IEnumerable<Command?> steps) : Command
{
    private readonly Queue<Command> queue = new(steps.OfType<Command>());

    public override bool Tick(float dt)
    {
        while (queue.Count > 0)
        {
            if (!queue.Peek().Tick(dt)) return false;
            queue.Dequeue();
            dt = 0;
        }
        return true;
    }
}
