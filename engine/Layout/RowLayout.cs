namespace Engine;

/// <summary>Children side by side, left to right.</summary>
public sealed class RowLayout() : LinearLayout(Axis.Horizontal);
