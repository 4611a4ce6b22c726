namespace Tallory.Guide;

/// <summary>Shows only the first characters of its node's text; a length past the end is lowered to the end.</summary>
public sealed class TypeWriteEffect : Component
{
    private int length;
    private Label? m_text;

    private Label? Text => m_text ??= Node.GetComponent<Label>();

    public int VisibleLength
    {
        get => length;
        set
        {
            if (Text is not { } text)
            {
                length = value;
                return;
            }
            length = Math.Min(value, text.CharacterCount);
            text.MaxVisibleCharacters = Math.Max(0, length);
        }
    }
}
