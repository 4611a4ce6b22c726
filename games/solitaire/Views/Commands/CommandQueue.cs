namespace Solitaire.Commands;

/// <summary>A runner that plays its commands one after another, in the order they were added.</summary>
public sealed class CommandQueue
{
    private readonly Queue<Command> queue = new();

    /// <summary>A command is running or waiting.</summary>
    public bool Busy => queue.Count > 0;

    public void Enqueue(Command command) => queue.Enqueue(command);

    public void Tick(float dt)
    {
        while (queue.Count > 0)
        {
            if (!queue.Peek().Tick(dt)) return;
            queue.Dequeue();
            dt = 0;
        }
    }
}
