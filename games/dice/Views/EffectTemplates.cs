/*
 * Registers a builder for each pooled effect under a fixed path and builds its node tree. Each
 * root carries an EffectPlay, which on every enable resets and pops the child named Body, or the
 * root itself when there is none, then applies Rise and Burst. The builders therefore only shape
 * the tree and set those two numbers; the motion lives in EffectPlay.
 */
using Tallory.Theme;

namespace Yahtzee.UI;

/// <summary>The table's pooled effects: the bonus-roll burst, the five-of-a-kind banner, the score pop-ups, the sparkles.</summary>
public static class EffectTemplates
{
    public const string Roll = "UI/Prefab/roll";
    public const string FiveOfAKind = "UI/Prefab/effect_yahtzee";
    public const string Integral = "UI/Prefab/Effect_integral";
    public const string Integral2 = "UI/Prefab/Effect_integral2";
    public const string VideoStars = "UI/Prefab/Particle_btn_video_stars";

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(Roll, () => Sparkles("roll", 200, 18, rate: 0));
        assets.RegisterTemplate(VideoStars, () => Sparkles("Particle_btn_video_stars", 420, 0, rate: 16));
        assets.RegisterTemplate(FiveOfAKind, BuildFiveOfAKind);
        assets.RegisterTemplate(Integral, () => ScorePop("Effect_integral", 64));
        assets.RegisterTemplate(Integral2, () => ScorePop("Effect_integral2", 52));
    }

    /// <summary>
    /// The rate picks one of two forms. Above zero, as for VideoStars with 16, it is a slow stream
    /// without gravity and its burst of 0 is skipped. At zero, as for Roll, nothing streams:
    /// EffectPlay releases 18 fast sparkles that gravity pulls down.
    /// </summary>
    private static Node Sparkles(string name, float size, int burst, float rate)
    {
        var root = Pieces.Node(name, null, new Vector2(size, size));
        var emitter = root.AddComponent<ParticleEmitter>();
        foreach (var sprite in new[] { "sparkle", "star_small" })
        {
            // A picture that fails to load is left out, so the emitter's list holds no null
            // sprite.
            if (Runtime.Current.Assets.Load<Sprite>($"Atlas/Effects/{sprite}") is { } s) emitter.Sprites.Add(s);
        }
        emitter.SpeedRange = rate > 0 ? new Vector2(90, 220) : new Vector2(250, 520);
        emitter.LifeRange = new Vector2(0.6f, 1.2f);
        emitter.SizeRange = new Vector2(22, 46);
        emitter.Gravity = rate > 0 ? Vector2.Zero : new Vector2(0, -300);
        emitter.Rate = rate;
        emitter.RaycastTarget = false;
        root.AddComponent<EffectPlay>().Burst = burst;
        return root;
    }

    /// <summary>A gold number that pops over the row and floats up.</summary>
    private static Node ScorePop(string name, float size)
    {
        var root = Pieces.Node(name, null, new Vector2(300, 120));
        // EffectPlay finds this node by its name and moves it instead of the root, so the root
        // keeps the position its user gave it.
        var body = Pieces.Node("Body", root, new Vector2(300, 120));
        var label = Pieces.Title("Text", body, "", size, new Vector2(300, 120));
        label.Color = Color.Hex("#FFD84D");
        // The body floats from y 0 to 90 in 0.9 seconds, after a delay of 0.25.
        root.AddComponent<EffectPlay>().Rise = 90;
        return root;
    }

    private static Node BuildFiveOfAKind()
    {
        var root = new Node("effect_yahtzee");
        root.Rect.Stretch();
        var body = Pieces.Node("Body", root, new Vector2(900, 500));
        var rays = Pieces.Picture("Rays", body, "Atlas/Effects/rays", new Vector2(760, 760));
        rays.Color = new Color(1, 0.85f, 0.3f, 0.8f);
        var banner = Pieces.Panel("Banner", body, Tone.Gold, new Vector2(820, 200), default, 60);
        banner.RaycastTarget = false;
        Pieces.Title("Text", banner.Node, "", 96, new Vector2(760, 160), new Vector2(0, 6));
        // The emitter stands beside Body, not under it, so the pop's scaling of Body does not
        // reach the confetti. EffectPlay still finds it, as it searches the root's children.
        var burst = Pieces.Node("Burst", root, new Vector2(10, 10));
        var emitter = burst.AddComponent<ParticleEmitter>();
        for (var i = 1; i <= 6; i++)
        {
            if (Runtime.Current.Assets.Load<Sprite>($"Atlas/Effects/confetti_{i}") is { } s) emitter.Sprites.Add(s);
        }
        emitter.SpeedRange = new Vector2(500, 1100);
        emitter.Spread = 140;
        emitter.LifeRange = new Vector2(0.9f, 1.25f);
        emitter.SizeRange = new Vector2(22, 40);
        emitter.Gravity = new Vector2(0, -900);
        emitter.RaycastTarget = false;
        root.AddComponent<EffectPlay>().Burst = 70;
        return root;
    }
}
