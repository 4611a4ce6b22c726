/*
 * Builds the node trees and animation clips for bombs, chests, missiles and cannons, and leaves
 * placing, starting and removing them to the caller. Strikes puts a node on its cell, plays a clip
 * by name and times its wait from that clip's length, so names and durations here also steer when
 * a target is daubed. The missile has no clip and is moved by tweens, while the cannon's shot
 * starts its own tweens and sparks as it is built.
 */
using Tallory.Theme;

namespace Velmora.UI;

/// <summary>The pictures of the strikes, each with the clips its waits are timed by.</summary>
public static class StrikeEffects
{
    /// <summary>
    /// Strikes passes the bomb and cannon names to the animator and to the length lookup, so clip
    /// and caller must share these constants.
    /// </summary>
    public const string BombClip = "Effect_card_bomb", BombOpenClip = "Effect_card_bomb_open", CannonClip = "Effect_card_cannon",
        ChestClip = "Effect_Card_box";
    /// <summary>
    /// These set clip lengths and closing keys, but the keys between are fixed times. A
    /// CannonFireSeconds under 0.7, for instance, would put the last scale key ahead of the one
    /// before it.
    /// </summary>
    public const float BombSeconds = 0.7f, BombOpenSeconds = 0.5f, CannonFireSeconds = 0.9f, ChestSeconds = 0.6f;
    private static readonly Vector2 CellSize = new(120, 120);

    /// <summary>A blast: the bomb swells and goes, a ring of rays flares out behind it.</summary>
    public static Node Bomb(Node layer)
    {
        var root = Pieces.Node("effect_card_bomb", layer, CellSize);
        var flash = Picture("Flash", root, "Atlas/Effects/glow", new Vector2(280, 280));
        // Alpha starts at 0, so flash and rays stay unseen until a clip raises it.
        flash.Color = new Color(1, 0.6f, 0.2f, 0);
        var rays = Picture("Rays", root, "Atlas/Effects/rays", new Vector2(260, 260));
        rays.Color = new Color(1, 0.55f, 0.15f, 0);
        Picture("Icon", root, "Atlas/Icons/bomb", new Vector2(110, 110));
        // Played on the bomb's own cell. The icon is gone by 0.45 s and the glow by 0.7 s, so
        // nothing shows in the further 0.4 s Strikes waits before daubing.
        var burst = new AnimationClip(BombClip, BombSeconds)
            .Key("Icon", AnimProperty.Scale, (0, 1), (0.25f, 1.35f), (0.4f, 0.2f))
            .Key("Icon", AnimProperty.Alpha, (0, 1), (0.35f, 1), (0.45f, 0))
            .Key("Flash", AnimProperty.Scale, (0.25f, 0.4f), (0.45f, 1.2f))
            .Key("Flash", AnimProperty.Alpha, (0, 0), (0.3f, 1), (BombSeconds, 0))
            .Key("Rays", AnimProperty.Scale, (0.25f, 0.3f), (BombSeconds, 1.4f))
            .Key("Rays", AnimProperty.Alpha, (0, 0), (0.3f, 1), (BombSeconds, 0))
            .Key("Rays", AnimProperty.RotationZ, (0.25f, 0), (BombSeconds, 60));
        // Played on a neighbour's cell: the single alpha key hides the bomb, leaving only flash
        // and rays, already bright at time 0.
        var open = new AnimationClip(BombOpenClip, BombOpenSeconds)
            .Key("Icon", AnimProperty.Alpha, (0, 0))
            .Key("Flash", AnimProperty.Scale, (0, 0.5f), (0.2f, 1))
            .Key("Flash", AnimProperty.Alpha, (0, 0.9f), (BombOpenSeconds, 0))
            .Key("Rays", AnimProperty.Scale, (0, 0.3f), (BombOpenSeconds, 1.1f))
            .Key("Rays", AnimProperty.Alpha, (0, 1), (BombOpenSeconds, 0))
            .Key("Rays", AnimProperty.RotationZ, (0, 0), (BombOpenSeconds, -45));
        root.AddComponent<Animator>().Controller = AnimatorController.Of(burst, open);
        return root;
    }

    /// <summary>A daubed chest: it hops and shines before it flies to the counter.</summary>
    public static Node Chest(Node layer)
    {
        var root = Pieces.Node("effect_card_box", layer, CellSize);
        var shine = Picture("Shine", root, "Atlas/Effects/rays", new Vector2(240, 240));
        shine.Color = new Color(1, 0.9f, 0.45f, 0);
        Picture("Icon", root, "Atlas/Icons/chest_closed", new Vector2(110, 110));
        // The closing keys leave the chest visible at 1.1 size, so removing it is up to the
        // caller.
        var hop = new AnimationClip(ChestClip, ChestSeconds)
            .Key("Icon", AnimProperty.Scale, (0, 0.6f), (0.2f, 1.3f), (0.35f, 1), (ChestSeconds, 1.1f))
            .Key("Icon", AnimProperty.PosY, (0, 0), (0.2f, 30), (0.4f, 10))
            .Key("Shine", AnimProperty.Alpha, (0, 0), (0.2f, 0.9f), (ChestSeconds, 0.5f))
            .Key("Shine", AnimProperty.RotationZ, (0, 0), (ChestSeconds, 50));
        root.AddComponent<Animator>().Controller = AnimatorController.Of(hop);
        return root;
    }

    /// <summary>
    /// Only a picture under a root: Strikes turns and flies the root. The sprite has to point up,
    /// since AimAngle gives 0 for a target straight above.
    /// </summary>
    public static Node Missile(Node layer)
    {
        var root = Pieces.Node("effect_card_missile", layer, CellSize);
        Picture("Icon", root, "Atlas/Icons/missile", new Vector2(110, 110));
        return root;
    }

    /// <summary>The turret: a recoil, a muzzle flash and a shine when it fires.</summary>
    public static Node Cannon(Node layer)
    {
        var root = Pieces.Node("effect_card_cannon", layer, CellSize);
        // Sits 70 above the centre, at the muzzle of a cannon pointing up. As a child of the root
        // it swings round with the turret.
        var flash = Picture("Flash", root, "Atlas/Effects/glow", new Vector2(200, 200), new Vector2(0, 70));
        flash.Color = new Color(1, 0.9f, 0.5f, 0);
        Picture("Icon", root, "Atlas/Icons/cannon", new Vector2(120, 120));
        // Strikes ends the turret 0.4 s before this clip does, at 0.9 - 0.4 = 0.5 s. Recoil and
        // flash are over by 0.4 s, so both are seen whole.
        var fire = new AnimationClip(CannonClip, CannonFireSeconds)
            .Key("Icon", AnimProperty.PosY, (0, 0), (0.08f, -18), (0.4f, 0))
            .Key("Icon", AnimProperty.Scale, (0, 1), (0.08f, 1.15f), (0.4f, 1), (0.7f, 1), (CannonFireSeconds, 0))
            .Key("Flash", AnimProperty.Alpha, (0, 0), (0.06f, 1), (0.35f, 0))
            .Key("Flash", AnimProperty.Scale, (0, 0.4f), (0.35f, 1.3f));
        // Gives the animator a state without keys to rest in while the turret turns; Strikes plays
        // the fire clip afterwards.
        var idle = new AnimationClip("Idle", 0.1f);
        root.AddComponent<Animator>().Controller = AnimatorController.Of(idle, fire);
        return root;
    }

    /// <summary>The shot landing on a cell: a quick spray of sparks and a flare.</summary>
    public static Node CannonShot(Node layer)
    {
        var root = Pieces.Node("Particle_card_cannon", layer, CellSize);
        var flare = Picture("Flare", root, "Atlas/Effects/sparkle", new Vector2(180, 180));
        // Growth and fade both last ShotSeconds, the delay after which Strikes destroys this node.
        flare.Node.Rect.TweenScale(1.5f, Strikes.ShotSeconds).SetEase(Ease.OutQuad);
        flare.TweenFade(0, Strikes.ShotSeconds);
        var sparks = root.AddComponent<ParticleEmitter>();
        // If the sprite fails to load as null, the list is simply left without it.
        if (Runtime.Current.Assets.Load<Sprite>("Atlas/Effects/star_small") is { } star) sparks.Sprites.Add(star);
        sparks.SpeedRange = new Vector2(300, 700);
        sparks.Spread = 360;
        // The longest life equals ShotSeconds, so sparks from the single burst are not cut off
        // when the node goes.
        sparks.LifeRange = new Vector2(0.25f, Strikes.ShotSeconds);
        sparks.SizeRange = new Vector2(16, 30);
        sparks.EndScale = 0.2f;
        sparks.Burst(18);
        return root;
    }

    /// <summary>
    /// Effects lie over the cards, so raycasts are turned off to let taps reach the cells beneath.
    /// </summary>
    private static Image Picture(string name, Node parent, string sprite, Vector2 size, Vector2 position = default)
    {
        var image = Pieces.Picture(name, parent, sprite, size, position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
