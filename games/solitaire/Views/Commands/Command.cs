namespace Solitaire.Commands;

/// <summary>
/// One step of an animation that runs over one or more frames. A command is ticked with the frame's seconds until
/// it reports that it is done; a command that takes no time is done at its first tick.
/// </summary>
public abstract class Command
{
    /// <summary>Advances by <paramref name="dt"/> seconds; true once the command has finished.</summary>
    public abstract bool Tick(float dt);
}
