using Common.GameCore.Config;

namespace Tallory.Theme;

/// <summary>A sprite that is only lettering: its atlas and name, its English and Japanese words, and its style.</summary>
public sealed class LetteringCfg : AbstractConfig
{
    public int key;
    public string atlas = "";
    public string name = "";
    public string en = "";
    public string jp = "";
    /// <summary>"title" (white, dark outline), "gold" (gold, brown outline) or "ink".</summary>
    public string style = "title";
    public int size = 72;

    public override int Key => key;
}
