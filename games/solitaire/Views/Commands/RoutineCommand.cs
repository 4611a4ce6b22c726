namespace Solitaire.Commands;

/// <summary>A timed routine that yields commands: each yielded command runs to its end before the routine goes on.</summary>
public sealed class RoutineCommand(IEnumerator<Command?> routine) : Command
{
    private Command? current;

    public override bool Tick(float dt)
    {
        while (true)
        {
            if (current is not null)
            {
                if (!current.Tick(dt)) return false;
                current = null;
                dt = 0;
            }
            if (!routine.MoveNext()) return true;
            current = routine.Current;
        }
    }
}
