/*
 * Fills one seat of the matchmaking screen by node name, for the player as well as for the rival,
 * both while searching and once found.
 */
using Tallory.Game;

namespace Tallory.Guide;

/// <summary>One player's seat on a guide screen: portrait, flag and name.</summary>
public static class GuideSeat
{
    public static void Show(Node seat, string avatar, string state, string? name)
    {
        var face = seat.Find("Portrait/Face")!.GetComponent<CircleImage>()!;
        if (avatar == DefaultConfig.NoPlayerHead)
            face.Sprite = Runtime.Current.Assets.Load<Sprite>(MatchingGuideTemplate.Searching);
        else Portraits.Load(face, avatar);
        seat.Find("country")!.GetComponent<Image>()!.Sprite = Flags.Load(state);
        // Null keeps the label as it is; the search uses this while the name is hidden.
        if (name is null) return;
        var label = seat.Find("Text")!.GetComponent<Label>()!;
        label.RichText = false;
        label.Truncate = true;
        label.Text = name;
    }
}
