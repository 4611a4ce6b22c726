/*
 * Drives one friend slot of the invite screen. InviteView creates a slot for each user node, and
 * the constructor binds the nodes and handlers through Init. From then on the view passes friends
 * in through UpdateInfo, which repaints the slot. The slot calls the view's UpdateTaskInfo in two
 * cases: when its toggle turns on, and when its data changes while the toggle is on, so the step
 * panel follows the selected slot either way.
 */
using NetLayer.Tallory;

namespace Tallory.Invite;

/// <summary>
/// One of the invite screen's five friend slots: a portrait with an add sign while empty and a red dot while a
/// reward waits. Its toggle selects it; the selected face opens the friend's profile.
/// </summary>
public sealed class InviteFirendItem
{
    public const string DefaultHead = "img_user";
    public const int SwitchSound = 1;

    public readonly InviteView m_parent;
    public readonly Node? m_root;
    public Node? sel_user;
    public Node? nor_user;
    public Node? icon_add1;
    public Node? icon_add2;
    public Node? icon_red;
    public Toggle? m_toggle;
    public CircleImage? img_face1;
    public CircleImage? img_face2;
    public bool isInit;
    public ShareTask? shareInfo;
    public readonly int m_index;
    private Sprite? defaultFace;
    /// <summary>
    /// The portrait asked for last; LoadFace compares a late answer with it.
    /// </summary>
    private string shownFace = "";

    public InviteFirendItem(InviteView parent, Node? root, int index)
    {
        m_parent = parent;
        m_root = root;
        m_index = index;
        Init();
    }

    public void Init()
    {
        // Without a root isInit stays false, so UpdateInfo stores the friend but touches no node.
        if (m_root is null) return;
        sel_user = m_root.Find("sel_user");
        nor_user = m_root.Find("nor_user");
        icon_add1 = nor_user!.Find("icon_add");
        icon_add2 = sel_user!.Find("icon_add");
        icon_red = nor_user.Find("icon_red");
        img_face1 = nor_user.Find("icon_user/Face")!.GetComponent<CircleImage>();
        img_face2 = sel_user.Find("icon_user/Face")!.GetComponent<CircleImage>();
        // Must be read before the UpdateInfo call below, since LoadFace resets both faces to it.
        defaultFace = img_face1!.Sprite;
        m_toggle = m_root.GetComponent<Toggle>();
        m_toggle!.OnValueChanged.AddListener(OnToggle);
        sel_user.Find("icon_user")!.GetComponent<UIButton>()!.onClick = _ => OnFace();
        isInit = true;
        UpdateInfo(shareInfo, false);
    }

    public void UpdateInfo(ShareTask? info, bool isFake)
    {
        shareInfo = info;
        var url = isFake || info is null ? DefaultHead : info.inviteeAvatar ?? "";
        LoadFace(url);
        if (!isInit) return;
        var empty = isFake || info is null;
        icon_add1!.SetActive(empty);
        icon_add2!.SetActive(empty);
        icon_red!.SetActive(CheckRed(isFake));
        // The other slots stay silent here; otherwise the last slot filled would overwrite the
        // selected friend's panel.
        if (m_toggle!.IsOn) m_parent.UpdateTaskInfo(shareInfo, isFake);
    }

    /// <summary>Both faces show the portrait; a reused slot shows the default head until its own arrives.</summary>
    private void LoadFace(string url)
    {
        shownFace = url;
        if (img_face1 is null || img_face2 is null) return;
        img_face1.Sprite = defaultFace;
        img_face2.Sprite = defaultFace;
        if (url.Length == 0 || url == DefaultHead) return;
        InviteLinks.Shell.LoadPortrait.Get(url, sprite =>
        {
            // The slot may have been given another friend while this portrait loaded, so an answer
            // for an older address is dropped.
            if (sprite is null || shownFace != url) return;
            img_face1.Sprite = sprite;
            img_face2.Sprite = sprite;
        });
    }

    public bool CheckRed(bool isFake) =>
        !isFake && shareInfo?.details is { } steps && steps.Any(s => s.status == InviteModel.Claimable);

    private void OnToggle(bool on)
    {
        nor_user!.SetActive(!on);
        sel_user!.SetActive(on);
        if (!on) return;
        var isFake = InviteModel.Instance.TaskList is not { Count: > 0 };
        m_parent.UpdateTaskInfo(shareInfo, isFake);
        m_parent.mOption = m_index;
        // InviteView.OnShow sets the flag when it selects a slot itself; that one selection skips
        // the click event and the sound, and the flag is used up.
        if (m_parent.isFinishShow)
        {
            m_parent.isFinishShow = false;
            return;
        }
        if (shareInfo is { inviteeId: not 0 }) InviteLinks.Shell.Upload.Get(InviteView.ClickEvent, "avatar_swtich", "");
        InviteLinks.Instance.PlaySound.Get(SwitchSound);
    }

    private void OnFace()
    {
        // Id 0 belongs to the example friend, who has no profile to open.
        if (shareInfo is not { inviteeId: not 0 } friend) return;
        InviteLinks.Shell.OpenProfile.Get(friend.inviteeId);
        InviteLinks.Shell.Upload.Get(InviteView.ClickEvent, "avatar_info", "");
    }
}
