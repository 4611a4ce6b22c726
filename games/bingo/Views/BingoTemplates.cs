/*
 * Connects resource paths with the functions that build their nodes, so views and parts can be
 * created by path. Register has to run before any of these paths is loaded, for example before
 * BingoView asks for a card board. The paths of whole views come from the view classes, while the
 * constants here name the parts that have no view class of their own.
 */
using Tallory.Theme;

namespace Velmora.UI;

/// <summary>Registers every template of the bingo game under its resource path; safe to call more than once.</summary>
public static class BingoTemplates
{
    public const string CardPath = "UI/Prefab/Card";
    public const string NickelPath = "UI/Prefab/Nickel";
    public const string CardBoardPath = "UI/Prefab/CardBoard";
    public const string AddScorePath = "UI/Prefab/lb_add_score";
    public const string MessagePath = "UI/Prefab/lb_message";

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(BingoView.ViewPath, PlayScreenTemplate.Build);
        assets.RegisterTemplate(CardPath, CellTemplate.Cell);
        assets.RegisterTemplate(NickelPath, CellTemplate.Ball);
        assets.RegisterTemplate(CardBoardPath, CellTemplate.Board);
        // The lambda supplies the name and the size, since a template function takes no arguments.
        // The two floating texts share one builder and differ in these values.
        assets.RegisterTemplate(AddScorePath, () => CellTemplate.FloatingText("lb_add_score", 64));
        assets.RegisterTemplate(MessagePath, () => CellTemplate.FloatingText("lb_message", 96));
        assets.RegisterTemplate(BingoScoreDialog.ViewPath, DialogTemplates.Score);
        assets.RegisterTemplate(BingoSettingDialog.ViewPath, DialogTemplates.Setting);
        assets.RegisterTemplate(TimeOutDialog.ViewPath, DialogTemplates.TimeOut);
        assets.RegisterTemplate(BingoSelectView.ViewPath, DialogTemplates.Select);
        assets.RegisterTemplate(BingoGameGuide.ViewPath, GuideTemplates.GameGuide);
        assets.RegisterTemplate(BingoGuideView.ViewPath, GuideTemplates.GuideView);
        assets.RegisterTemplate(BingoTipsDialog.ViewPath, GuideTemplates.Tips);
        assets.RegisterTemplate(BingoLuckyDialog.ViewPath, LuckyTemplates.Lucky);
        assets.RegisterTemplate(BingoLuckyRewardDialog.ViewPath, LuckyTemplates.Reward);
        assets.RegisterTemplate(BingoPropInfoDialog.ViewPath, LuckyTemplates.PropInfo);
    }
}
