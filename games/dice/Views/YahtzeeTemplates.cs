/*
 * Fills the asset registry with the dice game's lettering, templates and effects;
 * YahtzeeManager.StartGame calls it at every start, before it fetches the table view.
 */
using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>Registers every template of the dice game under its resource path, once per runtime.</summary>
public static class YahtzeeTemplates
{
    public static void Register(Assets assets)
    {
        // The table's path stands for the whole set: once it is registered, later calls return
        // here and register nothing twice.
        if (assets.Exists(TableTemplate.Path)) return;
        _ = UIMgr.Instance;
        YahtzeeLettering.Register(assets);
        assets.RegisterTemplate(TableTemplate.Path, TableTemplate.Build);
        assets.RegisterTemplate(Dice.TemplatePath, DieTemplate.Build);
        assets.RegisterTemplate(TipsTemplate.Path, TipsTemplate.Build);
        assets.RegisterTemplate(YahtzeeToast.TemplatePathOfGame, Tallory.Theme.ToastTemplate.Build);
        assets.RegisterTemplate(ScoreDialogTemplate.Path, ScoreDialogTemplate.Build);
        assets.RegisterTemplate(DialogTemplates.OutTimePath, DialogTemplates.OutTime);
        assets.RegisterTemplate(DialogTemplates.SettingPath, DialogTemplates.Setting);
        EffectTemplates.Register(assets);
    }
}
