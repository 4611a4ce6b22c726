/// <summary>A drop shadow and an outline around the label on its node.</summary>
public sealed class OutlineAndShadow : Component
{
    public Color outlineColor = Color.Black;
    public Vector2 outlineDistance = new(2, 2);
    public Color shadowColor = Color.Black;
    public Vector2 shadowDistance = new(2, -2);

    protected override void OnEnable()
    {
        // The fields are read only here, so a change made while enabled waits for the next enable.
        if (GetComponent<Label>() is not { } label) return;
        label.OutlineColor = outlineColor;
        // The label takes a single width, so the larger absolute component wins: (2, -3) gives 3.
        label.OutlineWidth = MathF.Max(MathF.Abs(outlineDistance.X), MathF.Abs(outlineDistance.Y));
        label.ShadowColor = shadowColor;
        label.ShadowOffset = shadowDistance;
    }

    protected override void OnDisable()
    {
        if (GetComponent<Label>() is not { } label) return;
        label.OutlineWidth = 0;
        label.ShadowOffset = Vector2.Zero;
    }
}
