/*
 * Asks for a name and passes it to a callback, with null meaning no sign-in. Open stores the
 * provider and callback, OnShow writes the texts and empties the field, and Ok, Cancel and the
 * back key all go through Answer. StandInSocial turns the name into an account id.
 */
namespace Tallory.HostStandIn;

/// <summary>
/// The stand-in for the Facebook and Google sign-in clients: it says what it is and asks for a name. The same name
/// is the same account the next time.
/// </summary>
public sealed class SocialSheet : Dialog
{
    private Action<string?>? answer;
    private string provider = "";

    public override string Path => StandInTemplates.SocialPath;
    public override EViewType ViewType => EViewType.Other;
    public override int order => 20;

    public void Open(string providerName, Action<string?> onAnswer)
    {
        provider = providerName;
        answer = onAnswer;
        Open();
    }

    public InputField? Field => Find<InputField>("Panel/Content/Name");

    public override void Init()
    {
        // The name is trimmed, and a blank one counts as a cancel: "  Ann " answers "Ann", while
        // three spaces answer null.
        ShellParts.OnClick(Find("Panel/Content/Ok"), () => Answer(Field?.Text.Trim() is { Length: > 0 } name ? name : null));
        ShellParts.OnClick(Find("Panel/Content/Cancel"), () => Answer(null));
    }

    private void Answer(string? name)
    {
        // Cleared before the callback runs, so one opening gives at most one answer even if Ok is
        // tapped twice.
        var a = answer;
        answer = null;
        Close();
        a?.Invoke(name);
    }

    public override void OnShow()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = provider;
        ShellParts.Label(r, "Panel/Content/Body").Text = ConfigMgr.Instance.GetMessageFormat("standin_social_text", provider);
        ShellParts.Label(r, "Panel/Content/Ok/Text").Text = ConfigMgr.Instance.GetMessage("ok");
        ShellParts.Label(r, "Panel/Content/Cancel/Text").Text = ConfigMgr.Instance.GetMessage("cancel");
        // A name left from the last sign-in must not be offered again; it is cleared without
        // raising the field's change event.
        Field?.SetTextWithoutNotify("");
    }

    public override void OnBack() => Answer(null);
    public override void OnClose() { }
    public override void OnDestroy() { }
}
