namespace Engine;

/// <summary>Everything that decides how a label's text is laid out.</summary>
public readonly record struct TextSettings(
    Font Font, float Size, TextAnchor Alignment, bool Wrap, bool Truncate, float LineSpacing, bool Rich, float LetterSpacing);
