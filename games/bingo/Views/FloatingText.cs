using Tallory.Theme;

namespace Velmora.UI;

/// <summary>
/// The cheers and warnings that float up over a card. Each message text is a field list ("type=1|content=...|
/// outline=#..."); a missing or incomplete one shows nothing.
/// </summary>
public static class FloatingText
{
    public const float RiseSeconds = 0.35f, HoldSeconds = 0.7f, FadeSeconds = 0.35f, Rise = 120;

    public static Node? Show(Node layer, string key, params object[] args)
    {
        var message = Velmora.Game.FloatingMessage.Parse(ConfigMgr.Instance.GetMessage(key));
        if (message is not { IsComplete: true } || layer.IsDestroyed) return null;
        var node = UIMgr.Instance.LoadTemplate(BingoTemplates.MessagePath, layer)!;
        var label = node.Find("Text")!.GetComponent<Label>()!;
        Velmora.Game.UITools.SetMessageContent(label, message, args);
        Velmora.Game.UITools.SetTextOutLineColor(label, message.Outline);
        node.Rect.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var group = node.GetComponent<CanvasGroup>()!;
        var seq = Tweens.Sequence();
        seq.Append(node.Rect.TweenScale(1, RiseSeconds).SetEase(Ease.OutBack));
        seq.Join(node.Rect.TweenMoveY(Rise, RiseSeconds).SetEase(Ease.OutQuad));
        seq.AppendInterval(HoldSeconds);
        seq.Append(group.TweenFade(0, FadeSeconds));
        seq.SetTarget(node);
        seq.OnComplete(() => Node.Destroy(node));
        return node;
    }
}
