namespace Solitaire.Commands;

/// <summary>Waits, frame after frame, until its condition holds.</summary>
public sealed class ConditionCommand(Func<bool> condition) : Command
{
    public override bool Tick(float dt) => condition();
}
