/*
 * Builds an end-of-game banner from rays and a title, and gives it one clip that brings both in
 * and fades them out. The banner's name serves as node name, clip name and the switch between the
 * two looks.
 */
using Tallory.Theme;

namespace Velmora.UI;

/// <summary>The banners of the end of a game: time up, or a full house with its confetti.</summary>
public static class EndEffects
{
    public const string TimesUp = "Effect_TIMESUP", FullHouse = "effect_fullhouse";
    /// <summary>
    /// Length of the clip; the last keys are tied to it.
    /// </summary>
    public const float Seconds = 1.2f;

    /// <summary>The banner <paramref name="name"/> under <paramref name="layer"/>, already playing its clip.</summary>
    public static Node Show(Node layer, string name)
    {
        // Any name other than FullHouse gets the time-up look.
        bool full = name == FullHouse;
        var root = Pieces.Node(name, layer, new Vector2(1000, 400));
        var rays = Pieces.Picture("Rays", root, "Atlas/Effects/rays", new Vector2(900, 900));
        rays.RaycastTarget = false;
        rays.Color = full ? new Color(1, 0.85f, 0.35f, 0) : new Color(0.55f, 0.8f, 1, 0);
        var text = Pieces.Title("Text", root, ConfigMgr.Instance.GetMessage(full ? "bingo_full_house" : "times_up"), 150, new Vector2(960, 260));
        text.Color = Color.Hex(full ? "#FFD84D" : "#FFFFFF");
        // The text is fully visible from 0.15 s to 1 s, then fades over the last 0.2 s while it
        // grows.
        var clip = new AnimationClip(name, Seconds)
            .Key("Text", AnimProperty.Scale, KeyShape.Smooth, (0, 0.2f), (0.25f, 1.2f), (0.4f, 1), (1, 1.05f), (Seconds, 1.3f))
            .Key("Text", AnimProperty.Alpha, (0, 0), (0.15f, 1), (1, 1), (Seconds, 0))
            .Key("Text", AnimProperty.RotationZ, KeyShape.Smooth, (0, full ? -8 : 0), (0.4f, 0))
            .Key("Rays", AnimProperty.Alpha, (0, 0), (0.3f, 0.9f), (1, 0.6f), (Seconds, 0))
            .Key("Rays", AnimProperty.Scale, (0, 0.3f), (0.4f, 1), (Seconds, 1.2f))
            .Key("Rays", AnimProperty.RotationZ, (0, 0), (Seconds, full ? 90 : 45));
        root.AddComponent<Animator>().Controller = AnimatorController.Of(clip);
        // Confetti goes to the layer, not into the banner's node.
        if (full) Anim.Confetti(layer, Vector2.Zero, 80);
        return root;
    }
}
