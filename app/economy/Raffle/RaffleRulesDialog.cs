using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>The rules the server gives with the running raffle, in the device's language.</summary>
public sealed class RaffleRulesDialog : Dialog
{
    public const string TemplatePath = "UI/RaffleRulesDialog";

    public Label? lb_title;
    public Label? lb_rules;
    public Description[] m_rules = [];

    public override string Path => TemplatePath;
    public override void OnDestroy() { }
    public override void OnClose() { }

    public void Open(Description[] rules)
    {
        m_rules = rules;
        Open();
    }

    public override void Init()
    {
        lb_title = Find<Label>("Panel/Tile/Text");
        lb_rules = Find<Label>("Panel/Scroll View/Viewport/Content");
        Find<UIButton>("Panel/btn_close")!.onClick = _ => Close();
    }

    public override void OnLanguage() => lb_title!.Text = ConfigMgr.Instance.GetMessage("rules");

    /// <summary>
    /// The first rule in the device's language, its money words turned to diamond words in that variant; none
    /// leaves the text as it was.
    /// </summary>
    public override void OnShow()
    {
        var flag = RaffleLinks.Instance.Japanese.Get() ? "jp" : "en";
        if (m_rules.FirstOrDefault(r => r.language == flag) is { } rule) lb_rules!.Text = Utils.ToDiamond(rule.text ?? "");
    }
}
