using System.Text.Json.Serialization;

namespace Tallory.Guide;

/// <summary>One player's stored progress through the first match; a phase above 1 means the guide is done.</summary>
public sealed class GuideSwitch
{
    /// <summary>Every completion writes this phase.</summary>
    public const int Done = 2;

    [JsonInclude] public int bingoPhase;

    [JsonIgnore] public bool Finished => bingoPhase > 1;

    public GuideSwitch Clone() => new() { bingoPhase = bingoPhase };
}
