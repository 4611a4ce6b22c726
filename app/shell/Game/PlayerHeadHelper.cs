/*
 * Binds the widgets of one head block once, in the constructor, and refills them on each
 * UpdateInfo. The portrait goes through Portraits and the flag through Flags; a widget that was
 * not asked for or not found stays null and is skipped.
 */
using Tallory.Server;

namespace Tallory.Game;

/// <summary>
/// Fills a head block: the round portrait, the flag and the name. Names are shown as plain text, never as markup.
/// </summary>
public sealed class PlayerHeadHelper
{
    private readonly Node playerRoot;
    private readonly CircleImage? img_face;
    private readonly Image? img_state;
    private readonly Label? lb_name;
    private PlayerInfo? playerInfo;

    public PlayerHeadHelper(Node root, string face = "", string state = "", string name = "")
    {
        playerRoot = root;
        // An empty face path means the root itself holds the "Face" node, while an empty state or
        // name path means that part is absent.
        img_face = (face.Length == 0 ? root : root.Find(face))?.Find("Face")?.GetComponent<CircleImage>();
        img_state = state.Length == 0 ? null : root.Find(state)?.GetComponent<Image>();
        lb_name = name.Length == 0 ? null : root.Find(name)?.GetComponent<Label>();
    }

    public PlayerInfo? Info => playerInfo;

    public void Bind(PlayerInfo info) => UpdateInfo(info);

    public void UpdateInfo(PlayerInfo info)
    {
        playerInfo = info;
        if (img_face is not null) Portraits.Load(img_face, info.Avatar);
        if (img_state is not null) img_state.Sprite = Flags.Load(info.State);
        if (lb_name is not null)
        {
            // Markup is switched off before the name is set, because a nickname is player data and
            // might contain tags.
            lb_name.RichText = false;
            Utils.SetTextWithEllipsis(lb_name, info.NickName);
        }
        _ = playerRoot;
    }
}
