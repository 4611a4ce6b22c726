/*
 * Shows one ticket amount with a claim button and credits nothing itself. Open stores the amount
 * before the framework's Open, since OnShow reads it, and Init must have found the light by then.
 * Closing asks the shell to refresh the user info.
 */
using Tallory.Economy.Seams;

namespace Tallory.Lottery;

/// <summary>A ticket amount to collect with one button; its light comes on once the card has opened.</summary>
public sealed class ClaimDialog : Dialog
{
    public int m_amount;
    private Node? light;

    public override string Path => SimpleRewardTemplates.ClaimPath;
    public override void OnBack() { }
    public override void OnDestroy() { }

    public void Open(int amount)
    {
        m_amount = amount;
        Open();
    }

    public override void Init()
    {
        light = Find("Panel/Reward/Light/Light4");
        Find<UIButton>("Panel/btn_claim")!.onClick = _ => Close();
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/title_img/title")!.Text = ConfigMgr.Instance.GetMessage("reward_title");
        Find<Label>("Panel/btn_claim/Text")!.Text = ConfigMgr.Instance.GetMessage("claim");
    }

    public override void OnShow()
    {
        Find<Label>("Panel/Text")!.Text = Utils.NumToString(m_amount);
        // An earlier showing may have left the light on, so it is put out until AfterOpenTween.
        light!.SetActive(false);
    }

    public override void AfterOpenTween()
    {
        light!.SetActive(true);
        if (light.GetComponent<Image>() is { } glow) Theme.Anim.Shine(glow);
    }

    public override void OnClose() => ShellLinks.Instance.RefreshUserInfo.Get(true);
}
