namespace Tallory.Theme;

/// <summary>The look's common motions: every named animation shows something, and nothing appears with a jump.</summary>
public static class Anim
{
    public const float PopSeconds = 0.35f;
    public const float ShineSeconds = 0.7f;
    public const float FlySeconds = 0.7f;
    public const float FlyStagger = 0.06f;

    /// <summary>Grows from nothing past its size and settles.</summary>
    public static Tween Pop(RectTransform r, float delay = 0)
    {
        var target = r.LocalScale == Vector3.Zero ? Vector3.One : r.LocalScale;
        r.LocalScale = new Vector3(0.01f, 0.01f, 1);
        return r.TweenScale(target, PopSeconds).SetEase(Ease.OutBack).SetDelay(delay);
    }

    /// <summary>Fades a group in from nothing.</summary>
    public static Tween FadeIn(CanvasGroup group, float seconds = 0.25f)
    {
        group.Alpha = 0;
        return group.TweenFade(1, seconds).SetEase(Ease.OutQuad);
    }

    /// <summary>A band of light runs across a picture once.</summary>
    public static Tween Shine(Graphic g, float delay = 0)
    {
        g.Look = GraphicLook.Flash;
        g.FlashPhase = 0;
        return Tweens.To(() => g.FlashPhase, v => g.FlashPhase = v, 1f, ShineSeconds).SetEase(Ease.InOutSine).SetDelay(delay)
            .SetTarget(g).OnComplete(() => g.Look = GraphicLook.Normal);
    }

    /// <summary>
    /// Icons fly one after another from one canvas point to another along an arc, each arriving with a small pop;
    /// <paramref name="onEach"/> runs at each arrival and <paramref name="onDone"/> after the last.
    /// </summary>
    public static void FlyIcons(Node layer, string spritePath, Vector2 from, Vector2 to, int count, Action? onEach = null, Action? onDone = null)
    {
        var sprite = Runtime.Current.Assets.Load<Sprite>(spritePath);
        var local0 = layer.Rect.InverseTransformPoint(from);
        var local1 = layer.Rect.InverseTransformPoint(to);
        var left = count;
        if (count <= 0) onDone?.Invoke();
        for (var i = 0; i < count; i++)
        {
            var icon = new Node("FlyIcon", layer);
            icon.Rect.SizeDelta = new Vector2(96, 96);
            var image = icon.AddComponent<Image>();
            image.Sprite = sprite;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            var spread = new Vector2(Rng.Range(-80f, 80f), Rng.Range(-60f, 60f));
            var start = local0 + spread;
            var lift = new Vector2(0, Rng.Range(120f, 260f));
            icon.Rect.LocalPosition = start;
            icon.Rect.LocalScale = new Vector3(0.2f, 0.2f, 1);
            var seq = Tweens.Sequence();
            seq.AppendInterval(i * FlyStagger);
            seq.Append(icon.Rect.TweenScale(1f, 0.15f).SetEase(Ease.OutBack));
            seq.Append(Tweens.To(() => 0f, t =>
            {
                // A quadratic arc over the straight path.
                var p = Vector2.Lerp(Vector2.Lerp(start, (start + local1) / 2 + lift, t), Vector2.Lerp((start + local1) / 2 + lift, local1, t), t);
                icon.Rect.LocalPosition = p;
            }, 1f, FlySeconds).SetEase(Ease.InQuad).SetTarget(icon));
            seq.Append(icon.Rect.TweenScale(0.6f, 0.08f));
            seq.SetTarget(icon);
            seq.OnComplete(() =>
            {
                Node.Destroy(icon);
                onEach?.Invoke();
                if (--left == 0) onDone?.Invoke();
            });
        }
    }

    /// <summary>A burst of confetti from a point of the parent, falling and fading.</summary>
    public static ParticleEmitter Confetti(Node parent, Vector2 at, int count = 60)
    {
        var node = new Node("Confetti", parent);
        node.Rect.AnchoredPosition = at;
        node.Rect.SizeDelta = new Vector2(10, 10);
        var emitter = node.AddComponent<ParticleEmitter>();
        for (var i = 1; i <= 6; i++)
        {
            var s = Runtime.Current.Assets.Load<Sprite>($"Atlas/Effects/confetti_{i}");
            if (s is not null) emitter.Sprites.Add(s);
        }
        emitter.SpeedRange = new Vector2(500, 1100);
        emitter.Spread = 140;
        emitter.LifeRange = new Vector2(1.4f, 2.4f);
        emitter.SizeRange = new Vector2(22, 40);
        emitter.Gravity = new Vector2(0, -900);
        emitter.EndScale = 0.8f;
        emitter.Burst(count);
        Tweens.Delay(emitter.LifeRange.Y + 0.2f, () => Node.Destroy(node)).SetTarget(node);
        return emitter;
    }
}
