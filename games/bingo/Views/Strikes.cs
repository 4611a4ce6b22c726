using Velmora.Game;

namespace Velmora.UI;

/// <summary>A bomb, missile or cannon strike: its picture flies from the power-up's cell to the target and daubs it.</summary>
public sealed class Strikes : IPropEffect
{
    public const int CannonBlastSound = 85, CannonTurnSound = 86, CannonHitSound = 87;
    public const float FlightSeconds = 0.45f;

    private readonly Node icon;
    private readonly Action land;
    private bool ended;

    private Strikes(Node icon, Action land)
    {
        this.icon = icon;
        this.land = land;
    }

    public static void Launch(Node layer, Node? from, Node? to, int propId, Action land)
    {
        if (from is null || to is null)
        {
            land();
            return;
        }
        var icon = new Node("Strike", layer);
        icon.Rect.SizeDelta = new Vector2(110, 110);
        var image = icon.AddComponent<Image>();
        image.Sprite = Runtime.Current.Assets.Load<Sprite>(PropIcons.OnCell(propId) ?? "Atlas/Icons/bomb");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        icon.Rect.LocalPosition = layer.Rect.InverseTransformPoint(from.Rect.TransformPoint(from.Rect.Bounds.Center));
        var target = layer.Rect.InverseTransformPoint(to.Rect.TransformPoint(to.Rect.Bounds.Center));
        var strike = new Strikes(icon, land);
        var goods = BingoControl.Instance.Goods;
        goods.PropList.Add(strike);
        Tweens.To(() => icon.Rect.LocalPosition, p => icon.Rect.LocalPosition = p, target, FlightSeconds)
            .SetEase(Ease.InQuad).SetTarget(icon).OnComplete(() =>
            {
                goods.PropList.Remove(strike);
                strike.EndPropEffect();
                if (!to.IsDestroyed) to.Rect.TweenPunchScale(0.25f, 0.3f);
                if (propId == ConfVar.CannonPropId) AudioMgr.Instance.PlayClipById(CannonHitSound);
            });
    }

    /// <summary>Ends the flight at once: the picture goes and the target is daubed.</summary>
    public void EndPropEffect()
    {
        if (ended) return;
        ended = true;
        icon.KillTweens();
        Node.Destroy(icon);
        land();
    }
}
