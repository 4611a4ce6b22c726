/*
 * Builds the busy overlay as a detached node tree: a tinted full-size image, a card, a ring of
 * dots turned by a looping clip, and a label that starts empty.
 */
namespace Tallory.Theme;

/// <summary>The busy indicator: a soft dim, a spinning ring of dots and a word of patience.</summary>
public static class WaitingTemplate
{
    public const int Dots = 8;
    public const float SpinSeconds = 1.2f;

    public static Node Build()
    {
        var root = new Node("WaitingView");
        root.Rect.Stretch();
        root.AddComponent<Image>().Color = new Color(0.08f, 0.05f, 0.23f, 0.35f);
        var card = Pieces.Panel("Card", root, Tone.Night, new Vector2(420, 360), default, 48);
        card.Border = 3;
        var ring = new Node("Ring", card.Node);
        ring.Rect.SizeDelta = new Vector2(140, 140);
        ring.Rect.AnchoredPosition = new Vector2(0, 50);
        for (var i = 0; i < Dots; i++)
        {
            // Sine for x and cosine for y start the ring at the top: Dot0 lies at (0, 56) and
            // Dot2, a quarter turn on, at (56, 0).
            var angle = i * MathF.PI * 2 / Dots;
            var dot = Pieces.Panel($"Dot{i}", ring, Tone.Gold, new Vector2(34, 34), new Vector2(MathF.Sin(angle) * 56, MathF.Cos(angle) * 56), 17);
            dot.Lip = 4;
            dot.Shadow = false;
            // Fades from 0.35 at the first dot to 1 at the last; the divisor needs Dots above 1.
            dot.Alpha = 0.35f + 0.65f * i / (Dots - 1);
        }
        // A whole turn ends at the angle where it began, so the loop shows no jump.
        var spin = new AnimationClip("spin", SpinSeconds, loop: true).Key("", AnimProperty.RotationZ, (0, 0), (SpinSeconds, -360));
        ring.AddComponent<Animator>().Controller = AnimatorController.Of(spin);
        Pieces.Text("Text", card.Node, "", 34, new Vector2(380, 60), new Vector2(0, -110), Color.White).Node.Name = "Text";
        return root;
    }
}
