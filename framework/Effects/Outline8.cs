/// <summary>An even outline all round the label on its node.</summary>
public sealed class Outline8 : Component
{
    private Color effectColor = Color.Black;
    private Vector2 effectDistance = new(1, 1);

    public Color color
    {
        get => effectColor;
        set
        {
            effectColor = value;
            Apply();
        }
    }

    public int width
    {
        get => (int)effectDistance.X;
        set
        {
            // One number sets both components, though only X is read back and applied.
            effectDistance = new Vector2(value, value);
            Apply();
        }
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable()
    {
        // Only the width is cleared; the colour stays on the label, and OnEnable writes both
        // again.
        if (GetComponent<Label>() is { } label) label.OutlineWidth = 0;
    }

    private void Apply()
    {
        // A change made while inactive stops at the fields, and OnEnable runs this again to push
        // it to the label.
        if (!IsActiveAndEnabled || GetComponent<Label>() is not { } label) return;
        label.OutlineColor = effectColor;
        label.OutlineWidth = effectDistance.X;
    }
}
