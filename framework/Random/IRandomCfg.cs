namespace Common;

/// <summary>A table row that can be drawn by weight.</summary>
public interface IRandomCfg
{
    int Key { get; }
    int Group { get; }
    int Weight { get; }
    bool IsSpecial { get; }
}
