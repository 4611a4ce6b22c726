namespace Solitaire.Commands;

/// <summary>A runner that starts every command at once and lets them run side by side.</summary>
public sealed class CommandScheduler
{
    private readonly List<Command> running = [];
    private readonly List<Command> added = [];

    public bool Busy => running.Count > 0 || added.Count > 0;

    /// <summary>Starts at the next tick; a command added while others tick joins them then.</summary>
    public void Schedule(Command command) => added.Add(command);

    public void Tick(float dt)
    {
        running.AddRange(added);
        added.Clear();
        running.RemoveAll(command => command.Tick(dt));
    }
}
