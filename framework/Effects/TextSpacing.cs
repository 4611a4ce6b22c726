/// <summary>Spreads the letters of the label on its node by a number of units each.</summary>
public sealed class TextSpacing : Component
{
    public float _textSpacing = 1;

    protected override void OnEnable()
    {
        var label = GetComponent<Label>();
        if (label is null)
        {
            Log.Error("Missing Text component");
            return;
        }
        label.LetterSpacing = _textSpacing;
    }

    protected override void OnDisable()
    {
        if (GetComponent<Label>() is { } label) label.LetterSpacing = 0;
    }
}
