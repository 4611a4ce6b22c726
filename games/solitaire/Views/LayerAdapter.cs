namespace Common;

/// <summary>
/// Remembers the sorting order a canvas had as first seen, so moving its owner to another layer keeps that order as
/// an offset from the layer and never drifts.
/// </summary>
public sealed class LayerAdapter : Component
{
    public bool isCanvas = true;
    public Canvas? canvas;
    public int backupLayer;
    public int firstLayer;
}
