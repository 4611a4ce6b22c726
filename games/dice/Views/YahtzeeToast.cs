using Common.GameCore;

namespace Yahtzee.UI;

/// <summary>The dice game's one warning: the shared toast, under the game's own template.</summary>
public sealed class YahtzeeToast : Toast
{
    public const string TemplatePathOfGame = "UI/YahtzeeToast";

    public override string Path => TemplatePathOfGame;
}
