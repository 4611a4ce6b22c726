using Solitaire.Commands;
using Solitaire.Extensions;
using Tallory.Theme;

namespace Solitaire;

/// <summary>
/// The stock as a row of overlapping cards, its top at the right end and the only one that takes a click. The row
/// keeps its own list of the same card objects as the rules' stock; a card still flying in is in the list but not
/// laid out. The finish block with the Complete button shows exactly while the stock is empty.
/// </summary>
public sealed class StockLayout(SolitaireBehaviour cfg, Node row, CanvasGroup finishBlock)
{
    private static readonly Vector2 RightMiddle = new(1, 0.5f);

    /// <summary>The backs under the top card are a shade darker, so their edges read as the side of a pile.</summary>
    private static readonly Color UnderShade = new(0.74f, 0.7f, 0.9f);

    private readonly List<PokerEntity> cards = [];
    private float width = StockRowMetrics.prefWidth;
    private float step = StockRowMetrics.offsetX;

    public Action? onStockClick { get; set; }
    public Node Row => row;
    public CanvasGroup FinishBlock => finishBlock;

    /// <summary>The slot positions of the laid-out cards, left to right.</summary>
    public List<Vector2> posList { get; private set; } = [];

    public IReadOnlyList<PokerEntity> Cards => cards;

    public float CardScale => width / PlayingCard.Size.X;

    public void Clear()
    {
        foreach (var card in cards) card.Recycle();
        cards.Clear();
        posList = [];
    }

    /// <summary>The top card when it is laid out.</summary>
    public PokerEntity? GetLastEntity() => cards.Count > 0 && cards[^1].info.State == 0 ? cards[^1] : null;

    private List<PokerEntity> LaidOut => [.. cards.Where(card => card.info.State == 0)];

    private void CalculateAndSetPos()
    {
        var laid = LaidOut.Count;
        (width, step) = StockRowMetrics.CalculateVirtual(row.Rect.SizeDelta.X, Math.Max(1, laid));
        posList = StockRowMetrics.Positions(laid, width, step);
        for (var i = 0; i < cards.Count; i++) cards[i].ShadeBack(i == cards.Count - 1 ? Color.White : UnderShade);
    }

    private void Place(PokerEntity card)
    {
        card.Node.SetParent(row, false);
        card.Node.Rect.AnchorMin = card.Node.Rect.AnchorMax = RightMiddle;
        card.Node.Rect.Pivot = new Vector2(0.5f, 0.5f);
    }

    private Vector2 LocalOf(Vector2 slot) => slot + new Vector2(row.Rect.SizeDelta.X / 2, 0);

    /// <summary>Throws the stock from the deal origin into its row, one card after another, face down.</summary>
    public Command DealInit(Node origin, IReadOnlyList<PokerInfo> list)
    {
        Clear();
        finishBlock.Alpha = 0;
        finishBlock.Node.SetActive(false);
        foreach (var info in list) cards.Add(PokerEntity.Create(origin, info));
        CalculateAndSetPos();
        var parts = new List<Command?>();
        for (var k = 0; k < cards.Count; k++)
        {
            var card = cards[k];
            card.Node.SiblingIndex = k;
            card.Node.Rect.RotationZ = -30;
            card.ShowImage(false);
            card.onClick = _ => onStockClick?.Invoke();
            var target = origin.Rect.InverseTransformPoint(row.Rect.TransformPoint(LocalOf(posList[k])));
            var start = card.Node.Rect.LocalPosition;
            var d = CurveExtension.GetTrowDuration(target.Y - start.Y, cfg.stockDealUpVelocity, cfg.stockDealGravity,
                target.X > start.X);
            var index = k;
            if (d < 0)
            {
                // Out of the throw's reach: the card goes straight to its place.
                parts.Add(Cmd.Do(() => Land(card, index)));
                continue;
            }
            var r = card.Node.Rect;
            parts.Add(Cmd.Sequence(
                index == 0 ? Cmd.Do(() => AudioMgr.Instance.PlayClipById(AudioRes.s_stock_deal))
                    : Cmd.Wait(index * cfg.stockDealInterval),
                Cmd.Do(() => card.ShowImage(true)),
                Cmd.Parallel(
                    CardMotion.MoveX(r, target.X, d),
                    CardMotion.TrowUnder(r, cfg.stockDealUpVelocity, cfg.stockDealGravity, d),
                    CardMotion.RotateTo(r, Vector3.Zero, d),
                    CardMotion.ScaleTo(r, CardScale, d)),
                Cmd.Do(() => Land(card, index))));
        }
        return Cmd.Parallel(parts);
    }

    private void Land(PokerEntity card, int index)
    {
        Place(card);
        card.ShowImage(true);
        card.Node.SiblingIndex = index;
        card.Node.Rect.AnchoredPosition = posList[Math.Min(index, posList.Count - 1)];
        card.Node.Rect.LocalEuler = Vector3.Zero;
        card.Node.Rect.Scale = CardScale;
    }

    /// <summary>The remaining cards slide to their places.</summary>
    /// <summary>Puts every laid-out card at its place in the row at once.</summary>
    public void SetPos()
    {
        var laid = LaidOut;
        for (var k = 0; k < laid.Count && k < posList.Count; k++)
        {
            laid[k].Node.Rect.AnchoredPosition = posList[k];
            laid[k].Node.Rect.Scale = CardScale;
        }
    }

    public Command SpacingMoving(float duration)
    {
        var laid = LaidOut;
        var moves = new List<Command?>();
        for (var k = 0; k < laid.Count && k < posList.Count; k++)
        {
            var r = laid[k].Node.Rect;
            var to = posList[k];
            var from = Vector2.Zero;
            moves.Add(Cmd.Sequence(Cmd.Do(() => from = r.AnchoredPosition),
                Cmd.Over(duration, t => r.AnchoredPosition = Vector2.Lerp(from, to, t))));
            r.Scale = CardScale;
        }
        return Cmd.Parallel(moves);
    }

    /// <summary>
    /// A draw the rules have made: the top card leaves the row and flies onto the deck, turning face up. When the row
    /// runs empty the finish block fades in.
    /// </summary>
    public Command? RemoveLast(GameHub hub, PokerInfo drawn, int sound)
    {
        if (cards.Count == 0 || cards[^1].info != drawn) return null;
        var card = cards[^1];
        cards.RemoveAt(cards.Count - 1);
        CalculateAndSetPos();
        var spacing = SpacingMoving(cfg.stockSpaceTime);
        card.onClick = null;
        hub.DeckPile.Parent(card.Node, worldPositionStays: true, preAdd: false);
        var r = card.Node.Rect;
        var duration = cfg.stock2deckTime;
        var parts = new List<Command?>
        {
            spacing,
            CardMotion.MoveX(r, 0, duration),
            CardMotion.TrowBy(r, -r.LocalPosition.Y, cfg.stock2deckUpVelocity, duration),
            CardMotion.ScaleTo(r, hub.DeckScale(card), duration),
        };
        if (drawn.type != PokerDecor.GOLD) parts.Add(GameHub.Turn(card, faceUp: true, duration));
        if (cards.Count == 0) parts.Add(ShowFinishBlock(true, duration / 2, duration / 2));
        return Cmd.Sequence(
            Cmd.Do(() => AudioMgr.Instance.PlayClipById(sound)),
            Cmd.Parallel(parts));
    }

    /// <summary>Undo of a draw: the deck's top card flies back onto the row, turning face down.</summary>
    public Command? Deck2Stock(GameHub hub, Node layer)
    {
        if (hub.DeckTop is not { } card) return null;
        hub.DeckPile.UnParent(card.Node);
        var wasEmpty = cards.Count == 0;
        cards.Add(card);
        CalculateAndSetPos();
        var spacing = SpacingMoving(cfg.stockSpaceTime);
        TableSpace.Reparent(card.Node, layer);
        card.onClick = null;
        var r = card.Node.Rect;
        var target = layer.Rect.InverseTransformPoint(row.Rect.TransformPoint(LocalOf(posList[^1])));
        var duration = cfg.deck2stockTime;
        var parts = new List<Command?>
        {
            spacing,
            CardMotion.MoveX(r, target.X, duration),
            CardMotion.TrowBy(r, target.Y - r.LocalPosition.Y, cfg.deck2stockUpVelocity, duration),
            CardMotion.ScaleTo(r, CardScale * row.Rect.LossyScale.X / layer.Rect.LossyScale.X, duration),
        };
        if (card.info.type != PokerDecor.GOLD) parts.Add(GameHub.Turn(card, faceUp: false, duration));
        if (wasEmpty) parts.Add(ShowFinishBlock(false, 0, duration / 2));
        return Cmd.Sequence(
            Cmd.Do(() => AudioMgr.Instance.PlayClipById(AudioRes.s_undo)),
            Cmd.Parallel(parts),
            Cmd.Do(() =>
            {
                Land(card, cards.IndexOf(card));
                card.onClick = _ => onStockClick?.Invoke();
            }));
    }

    /// <summary>Fades the finish block in or out; a hidden block takes no taps.</summary>
    public Command ShowFinishBlock(bool show, float delay, float time) => Cmd.Sequence(
        Cmd.Wait(delay),
        Cmd.Do(() =>
        {
            if (show)
            {
                finishBlock.Node.SetActive(true);
                AudioMgr.Instance.PlayClipById(AudioRes.s_end_now_fade);
            }
        }),
        Cmd.Over(time, t => finishBlock.Alpha = show ? t : 1 - t),
        Cmd.Do(() => finishBlock.Node.SetActive(show)));

    /// <summary>A gold card joins the list at its place, not laid out yet; the positions the row will have.</summary>
    public List<Vector2> AddInsert(PokerEntity card, int index)
    {
        cards.Insert(Math.Min(index, cards.Count), card);
        var all = cards.Count;
        var (w, s) = StockRowMetrics.CalculateVirtual(row.Rect.SizeDelta.X, all);
        return StockRowMetrics.Positions(all, w, s);
    }

    /// <summary>The gold card has landed (the rules have laid it out): the row opens its place and takes it in.</summary>
    public Command Spacing(PokerEntity card, float duration)
    {
        CalculateAndSetPos();
        var index = LaidOut.IndexOf(card);
        TableSpace.Reparent(card.Node, row);
        Place(card);
        var r = card.Node.Rect;
        var to = posList[index];
        var from = Vector2.Zero;
        return Cmd.Sequence(
            Cmd.Do(() => from = r.AnchoredPosition),
            Cmd.Parallel(SpacingMoving(duration),
                Cmd.Over(duration, t => r.AnchoredPosition = Vector2.Lerp(from, to, t)),
                CardMotion.ScaleTo(r, CardScale, duration)),
            Cmd.Do(() =>
            {
                card.Node.SiblingIndex = cards.IndexOf(card);
                card.onClick = _ => onStockClick?.Invoke();
            }));
    }

    /// <summary>Undo of a drop: the gold cards leave the row and it closes up.</summary>
    public Command UnInsert(IEnumerable<PokerInfo> inserted, float duration)
    {
        foreach (var card in cards.Where(c => inserted.Contains(c.info)).ToList())
        {
            cards.Remove(card);
            card.Recycle();
        }
        CalculateAndSetPos();
        return SpacingMoving(duration);
    }

    /// <summary>After a cleared ground the remaining cards burst one by one from the top, each with its reward.</summary>
    public Command ScoreRemaining(GameHub hub, IReadOnlyList<ScoreAddStep> steps, Action<ScoreAddStep> onStep)
    {
        var parts = new List<Command?>();
        var burst = cards.AsEnumerable().Reverse().Take(steps.Count).ToList();
        for (var i = 0; i < burst.Count; i++)
        {
            var card = burst[i];
            var step = steps[i];
            parts.Add(Cmd.Sequence(Cmd.Wait(i * cfg.stockScoreInterval), Cmd.Parallel(
                Cmd.Sequence(Cmd.Wait(GameHub.PointsArrive), Cmd.Do(() => onStep(step))),
                Cmd.Do(() =>
                {
                    hub.GoExplode(step, card, row);
                    cards.Remove(card);
                    card.Recycle();
                }))));
        }
        return Cmd.Parallel(parts);
    }
}
