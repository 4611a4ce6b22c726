namespace Engine;

/// <summary>Where one visible character of a label lies, in the label's space (y up), and on which line.</summary>
public readonly record struct CharInfo(int Index, int Codepoint, Rect Box, int Line, float Baseline);

/// <summary>A box a label reserves for an inline picture.</summary>
public readonly record struct QuadInfo(string Name, Rect Box, float Offset, int Line);

/// <summary>A laid-out line: its characters, its extent and baseline.</summary>
public readonly record struct LineInfo(int FirstChar, int CharCount, float Width, float Top, float Height, float Baseline);
