namespace Velmora.Game;

/// <summary>What a tap on a card cell turned out to be.</summary>
public enum DaubKind
{
    /// <summary>Nothing scored: a marked cell, before the countdown, after the end, or a wrong daub at a score of 0.</summary>
    None,
    Replace,
    Select,
    Called,
    Wrong,
}
