namespace Engine;

/// <summary>Children one below another, top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(Axis.Vertical);
