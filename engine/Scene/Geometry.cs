namespace Engine;

/// <summary>A counter that moves whenever a rectangle or the tree changes, so cached geometry knows when it is stale.</summary>
public sealed class Geometry
{
    public long Version { get; private set; } = 1;

    public void Touch() => Version++;
}

/// <summary>Marks a component whose output depends on its node's rectangle.</summary>
public interface IRectDependent;
