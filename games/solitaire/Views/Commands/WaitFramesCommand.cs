namespace Solitaire.Commands;

/// <summary>Lets a number of frames pass.</summary>
public sealed class WaitFramesCommand(int frames) : Command
{
    private int passed;

    public override bool Tick(float dt) => ++passed > frames;
}
