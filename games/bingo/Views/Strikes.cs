using Velmora.Game;

namespace Velmora.UI;

/// <summary>
/// A bomb, missile or cannon strike under way: its picture plays on the card, and when it is over the target is
/// daubed. A bomb waits out its blast clip, a missile turns and flies, a cannon's shot lands once the turret has turned;
/// the turret itself is a strike with no target to daub.
/// </summary>
public sealed class Strikes : IPropEffect
{
    public const int CannonBlastSound = 85, CannonTurnSound = 86, CannonHitSound = 87;
    public const float MissileTurnSeconds = 0.2f, MissileFlightSeconds = 0.5f;
    public const float TurretSeconds = 1.25f, FireSeconds = TurretSeconds + 0.25f, ShotSeconds = 0.4f;
    /// <summary>A bomb's neighbours are daubed this long after its blast clip ends.</summary>
    public const float BombAfterSeconds = 0.4f;
    /// <summary>The turret is done this long before its fire clip ends.</summary>
    public const float FireEndsEarly = 0.4f;

    private readonly Node? effect;
    private readonly Action? land;
    private Tween? step;
    private bool ended;

    private Strikes(Node? effect, Action? land)
    {
        this.effect = effect;
        this.land = land;
        BingoControl.Instance.Goods.PropList.Add(this);
    }

    /// <summary>The strike of <paramref name="propId"/>'s power-up from <paramref name="from"/> on <paramref name="to"/>.</summary>
    public static void Launch(Node layer, Node? from, Node? to, int propId, Action land)
    {
        if (from is null || to is null)
        {
            land();
            return;
        }
        switch (propId)
        {
            case ConfVar.BoomPropId: Blast(layer, from, to, land); break;
            case ConfVar.CannonPropId: Shot(layer, to, land); break;
            default: Fly(layer, from, to, land); break;
        }
    }

    /// <summary>The blast on <paramref name="to"/>: the bomb's own cell when it is <paramref name="from"/>, a neighbour's otherwise.</summary>
    public static void Blast(Node layer, Node from, Node to, Action? land = null)
    {
        var node = StrikeEffects.Bomb(layer);
        node.Rect.LocalPosition = At(layer, to);
        var animator = node.GetComponent<Animator>()!;
        string clip = from == to ? StrikeEffects.BombClip : StrikeEffects.BombOpenClip;
        animator.Play(clip);
        var strike = new Strikes(node, land);
        strike.step = Tweens.Delay(UITools0.GetLengthByName(animator, clip) + BombAfterSeconds, strike.EndPropEffect);
    }

    private static void Fly(Node layer, Node from, Node to, Action land)
    {
        var node = StrikeEffects.Missile(layer);
        var start = At(layer, from);
        var target = At(layer, to);
        node.Rect.LocalPosition = start;
        var strike = new Strikes(node, land);
        var aim = new Vector3(0, 0, AimAngle(start, target));
        strike.step = node.Rect.TweenRotate(aim, MissileTurnSeconds).OnComplete(() =>
            strike.step = Tweens.To(() => node.Rect.LocalPosition, p => node.Rect.LocalPosition = p, target, MissileFlightSeconds)
                .SetTarget(node).OnComplete(strike.EndPropEffect));
    }

    private static void Shot(Node layer, Node to, Action land)
    {
        var strike = new Strikes(null, land);
        strike.step = Tweens.Delay(FireSeconds, () =>
        {
            var shot = StrikeEffects.CannonShot(layer);
            shot.Rect.LocalPosition = At(layer, to);
            Tweens.Delay(ShotSeconds, () => Node.Destroy(shot)).SetTarget(shot);
            AudioMgr.Instance.PlayClipById(CannonHitSound);
            strike.step = Tweens.Delay(ShotSeconds, strike.EndPropEffect);
        });
    }

    /// <summary>The cannon turns toward its line and, when it struck something, fires.</summary>
    public static void Turret(Node layer, Node? from, Node? to, bool fires)
    {
        if (from is null || to is null) return;
        var node = StrikeEffects.Cannon(layer);
        var start = At(layer, from);
        node.Rect.LocalPosition = start;
        var animator = node.GetComponent<Animator>()!;
        var strike = new Strikes(node, null);
        float z = AimAngle(start, At(layer, to));
        // A turn right up spins the long way round, so the turret is seen to swing.
        float turn = z == 90 ? -630 : z - 360;
        AudioMgr.Instance.PlayClipById(CannonTurnSound);
        strike.step = Tweens.To(() => 0f, a => node.Rect.LocalEuler = new Vector3(0, 0, a), turn, TurretSeconds)
            .SetEase(Ease.InSine).SetTarget(node).OnComplete(() =>
            {
                if (!fires)
                {
                    strike.EndPropEffect();
                    return;
                }
                animator.Play(StrikeEffects.CannonClip);
                AudioMgr.Instance.PlayClipById(CannonBlastSound);
                strike.step = Tweens.Delay(UITools0.GetLengthByName(animator, StrikeEffects.CannonClip) - FireEndsEarly, strike.EndPropEffect);
            });
    }

    /// <summary>Degrees about z that turn a picture pointing up toward <paramref name="to"/>.</summary>
    public static float AimAngle(Vector2 from, Vector2 to)
    {
        var d = Vector2.Normalize(to - from);
        float a = MathF.Acos(Math.Clamp(d.Y, -1, 1)) * 180 / MathF.PI;
        return d.X < 0 ? a : -a;
    }

    private static Vector2 At(Node layer, Node cell) =>
        layer.Rect.InverseTransformPoint(cell.Rect.TransformPoint(cell.Rect.Bounds.Center));

    /// <summary>Ends the strike at once: its picture goes and the target is daubed.</summary>
    public void EndPropEffect()
    {
        if (ended) return;
        ended = true;
        BingoControl.Instance.Goods.PropList.Remove(this);
        step?.Kill();
        if (effect is not null && !effect.IsDestroyed)
        {
            effect.KillTweens();
            Node.Destroy(effect);
        }
        land?.Invoke();
    }
}
