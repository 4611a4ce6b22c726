/*
 * Supplies the template path and layer settings of a busy overlay and fills in its one translated
 * label, while the remaining hooks only log or do nothing.
 */
using Common.GameCore.MVC;

namespace Common.GameCore;

/// <summary>The busy indicator, over everything but the toast.</summary>
public sealed class WaitingView : BaseView
{
    public const string TemplatePath = "UI/WaitingView";
    /// <summary>The word of patience under the spinning ring.</summary>
    public const string TextPath = "Card/Text";
    public const string TextKey = "please_wait";

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.Other;
    public override int order => 10;
    public override void Init() { }
    /// <summary>
    /// The label gets its text only here, not in OnShow, so a language change must call this again.
    /// </summary>
    public override void OnLanguage()
    {
        // The pattern fails on null, so a template lacking this label is skipped without an
        // exception.
        if (Find<Label>(TextPath) is { } text) text.Text = ConfigMgr.Instance.GetMessage(TextKey);
    }
    public override void OnShow() => Log.Info("WaitingView Show");
    public override void UpdateData(int code) { }
    public override void OnClose() => Log.Info("WaitingView Close");
    public override void OnDestroy() { }
}
