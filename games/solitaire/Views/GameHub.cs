using Solitaire.Commands;
using Tallory.Theme;

namespace Solitaire;

/// <summary>
/// The board on screen: the slot nodes of the rules' board, the deal origin, the deck pile and the hold, and the
/// board's own animations (the deal, turning, shakes, a card taken back, the deck's burst).
/// </summary>
public sealed class GameHub(SolitaireBehaviour cfg, GameBoard board, Node root, StockLayout stock)
{
    public const float BurstLife = 2.3333333f;
    public const float PointsArrive = 1.4166666f;
    public const float DealTilt = -15;
    public const string BoomPath = "Prefabs/Poker_Boom";
    private static readonly Vector2 BoomTextAt = new(0, 40);

    private readonly Dictionary<PokerAnchor, Node> slots = [];

    public Node AnimLayer { get; } = root.Find("AnimLayer")!;
    public Node StartAnchor { get; } = root.Find("StartAnchor")!;
    public Node DeckAnchor { get; } = root.Find("Deck")!;
    public Node HoldAnchor { get; } = root.Find("HoldArea/Hold/Cards")!;
    public StockLayout Stock => stock;
    public GameBoard Board => board;

    /// <summary>The deck pile's cards, the top last, including those still flying to it.</summary>
    public BelongTo DeckPile { get; } = root.Find("Deck")!.GetComponent<BelongTo>()!;

    /// <summary>The deck's top card, or none.</summary>
    public PokerEntity? DeckTop => DeckPile.Top?.GetComponent<PokerEntity>();

    /// <summary>The hold's wild cards, the top last.</summary>
    public List<PokerEntity> HoldPile { get; } = [];

    public void Init()
    {
        var boardNode = root.Find("Board")!;
        foreach (var anchor in board.Slots) slots[anchor] = boardNode.Find(SlotName(anchor))!;
    }

    public static string SlotName(PokerAnchor anchor) => $"Slot{anchor.layer}_{anchor.order}";

    public Node SlotNode(PokerAnchor anchor) => slots[anchor];

    public PokerEntity? Anchor2Entity(PokerAnchor anchor) =>
        slots[anchor].ChildCount > 0 ? slots[anchor].GetChild(0).GetComponent<PokerEntity>() : null;

    public float DeckScale(PokerEntity card) => TableSpace.FitScale(DeckAnchor, card.Node);

    /// <summary>Gives every card and effect on the table back to its pool.</summary>
    public void Clear()
    {
        foreach (var slot in slots.Values) RecycleChildren(slot);
        RecycleChildren(AnimLayer);
        DeckPile.Clear();
        RecycleChildren(DeckAnchor);
        RecycleChildren(HoldAnchor);
        RecycleChildren(StartAnchor);
        stock.Clear();
        HoldPile.Clear();
    }

    private static void RecycleChildren(Node node)
    {
        for (var i = node.ChildCount - 1; i >= 0; i--) ResMgr.Instance.RecycleObject(node.GetChild(i));
    }

    /// <summary>
    /// Deals the board from the origin, slot by slot, then throws the stock into its row, draws the opening card and
    /// turns the top layer. The rules have already laid the cards out; this only shows it.
    /// </summary>
    public Command DealInit(IReadOnlyList<PokerInfo> stockCards, PokerInfo opening, Action<PokerEntity> onGroundPokerClick)
    {
        var parts = new List<Command?>();
        var j = 0;
        foreach (var anchor in board.Slots)
        {
            var slot = slots[anchor];
            var card = PokerEntity.Create(StartAnchor, anchor.Card!);
            card.Node.SetAsFirstSibling();
            card.onClick = onGroundPokerClick;
            card.ShowImage(false);
            card.Node.Rect.RotationZ = DealTilt;
            var target = TableSpace.PositionIn(StartAnchor, slot);
            var scale = TableSpace.FitScale(slot, card.Node);
            var index = j;
            parts.Add(Cmd.Sequence(
                index == 0 ? Cmd.Do(() => AudioMgr.Instance.PlayClipById(AudioRes.s_ground_deal))
                    : Cmd.Wait(index * cfg.groundDealInterval),
                Cmd.Do(() => card.ShowImage(true)),
                Cmd.Parallel(
                    CardMotion.MoveTo(card.Node.Rect, target, cfg.groundDealTime, Ease.OutCubic),
                    CardMotion.RotateTo(card.Node.Rect, Vector3.Zero, cfg.groundDealTime),
                    CardMotion.ScaleTo(card.Node.Rect, scale, cfg.groundDealTime)),
                Cmd.Do(() => TableSpace.Reparent(card.Node, slot))));
            j++;
        }
        parts.Add(Cmd.Sequence(
            Cmd.Wait(j * cfg.groundDealInterval),
            Cmd.Parallel(
                Cmd.Sequence(stock.DealInit(StartAnchor, [.. stockCards, opening]),
                    Cmd.Defer(() => stock.RemoveLast(this, opening, AudioRes.s_stock1))),
                Cmd.Sequence(Cmd.Wait(cfg.delay2RevealTopLayer), RevealTopLayer()))));
        return Cmd.Parallel(parts);
    }

    public Command RevealTopLayer()
    {
        var turns = new List<Command?>();
        var k = 0;
        foreach (var anchor in board.TopLayer)
        {
            if (anchor.Card is null) continue;
            var index = k++;
            turns.Add(Cmd.Sequence(Cmd.Wait(index * cfg.revealTopLayerInterval),
                Cmd.Defer(() => Anchor2Entity(anchor) is { } card ? RevealPoker(card) : null)));
        }
        return Cmd.Parallel(turns);
    }

    public Command RevealPoker(PokerEntity card) => Turn(card, faceUp: true, cfg.groundRevealTime);

    public Command FoldPoker(PokerEntity card) => Turn(card, faceUp: false, cfg.groundFoldTime);

    /// <summary>Narrows the card to its edge, changes its side, and widens it again.</summary>
    public static Command Turn(PokerEntity card, bool faceUp, float time)
    {
        var r = card.Node.Rect;
        var edge = faceUp ? -90 : 90;
        return Cmd.Sequence(
            CardMotion.RotateTo(r, r.LocalEuler with { Y = edge }, time / 2),
            Cmd.Do(() =>
            {
                card.isFold = !faceUp;
                r.LocalEuler = r.LocalEuler with { Y = -edge };
            }),
            CardMotion.RotateTo(r, r.LocalEuler with { Y = 0 }, time / 2));
    }

    public Command TipShake(PokerEntity card) =>
        CardMotion.Shake(card.Node.Rect, cfg.groundShakeTime, cfg.pokerShakeLoop, cfg.pokerShakeAngle);

    /// <summary>After a draw, the face-up board cards that matched the card it covered shake as a hint.</summary>
    public Command TipCanMove(IEnumerable<PokerAnchor> hint) =>
        Cmd.Parallel(hint.Select(anchor => Anchor2Entity(anchor) is { } card ? TipShake(card) : null));

    /// <summary>Undo of a ground match: the deck's top card flies back to its slot and covers its cards again.</summary>
    public Command? Deck2Playground(PokerAnchor anchor, IReadOnlyList<PokerAnchor> folded, Action<PokerEntity> onClick)
    {
        if (DeckTop is not { } card) return null;
        DeckPile.UnParent(card.Node);
        TableSpace.Reparent(card.Node, AnimLayer);
        card.onClick = null;
        var slot = slots[anchor];
        var start = card.Node.Rect.LocalPosition;
        var end = TableSpace.PositionIn(AnimLayer, slot);
        var c1 = start + new Vector2(0, (end.Y - start.Y) / 2);
        var c2 = end + new Vector2((start.X - end.X) / 4, 200);
        var time = cfg.deck2groundTime;
        return Cmd.Parallel(
            Cmd.Sequence(Cmd.Wait(0.75f * time),
                Cmd.Parallel(folded.Select(under => Anchor2Entity(under) is { } c ? FoldPoker(c) : null))),
            Cmd.Sequence(
                Cmd.Do(() => AudioMgr.Instance.PlayClipById(AudioRes.s_undo)),
                Cmd.Parallel(
                    CardMotion.MoveAlongBezier(card.Node.Rect, c1, c2, end, time, t => Easing.Evaluate(Ease.OutSine, t)),
                    CardMotion.ScaleTo(card.Node.Rect, TableSpace.FitScale(slot, card.Node), time),
                    CardMotion.RotateTo(card.Node.Rect, Vector3.Zero, time)),
                Cmd.Do(() =>
                {
                    TableSpace.Reparent(card.Node, slot);
                    card.onClick = onClick;
                })));
    }

    /// <summary>The deck's top card bursts with its reward; the points reach the score a moment later.</summary>
    public Command ScoreDeck(ScoreAddStep step, Action<ScoreAddStep> onStep) => Cmd.Parallel(
        Cmd.Sequence(Cmd.Wait(PointsArrive), Cmd.Do(() => onStep(step))),
        Cmd.Do(() =>
        {
            if (DeckTop is { } top) GoExplode(step, top, DeckAnchor);
            DeckPile.Clear();
        }));

    /// <summary>The burst's template: the card's face in a glow, and its points above it.</summary>
    public static Node BoomTemplate()
    {
        var boom = Pieces.Node("Poker_Boom", null, PlayingCard.Size);
        Pieces.Picture("Glow", boom, "Atlas/Effects/glow", PlayingCard.Size * 1.6f);
        var face = PokerEntity.Template();
        face.SetParent(boom, false);
        face.Rect.Stretch();
        var label = Pieces.Node("Effect_Poker", boom, PlayingCard.Size);
        Pieces.Title("Text", label, "", 96, new Vector2(320, 120), BoomTextAt).Color = Color.Hex("#FFD54A");
        boom.AddComponent<Solitaire.Effects.Life2Recycle>().lifeTime = BurstLife;
        return boom;
    }

    /// <summary>A pooled burst showing the card's face and its points, which goes back to its pool after its life.</summary>
    public void GoExplode(ScoreAddStep step, PokerEntity card, Node parent)
    {
        var boom = ResMgr.Instance.GetObjectFromPool(BoomPath, AnimLayer, 0)!;
        boom.KillTweens();
        var r = boom.Rect;
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f, 0.5f);
        r.LocalEuler = Vector3.Zero;
        r.Position = card.Node.Rect.Position;
        r.Scale = card.Node.Rect.LossyScale.X / AnimLayer.Rect.LossyScale.X;
        var face = boom.Find("Poker")!.GetComponent<PokerEntity>()!;
        face.info = card.info;
        face.isFold = card.isFold;
        var faceImage = face.Node.GetComponentInChildren<Image>()!;
        faceImage.Color = faceImage.Color with { A = 1 };
        var text = boom.Find("Effect_Poker/Text")!.GetComponent<Label>()!;
        text.Text = $"+{step.score}";
        text.Node.Rect.AnchoredPosition = BoomTextAt;
        Tweens.Sequence()
            .Append(r.TweenScale(r.LocalScale.X * 1.25f, 0.25f).SetEase(Ease.OutBack))
            .Join(text.Node.Rect.TweenMoveY(160, BurstLife * 0.6f).SetEase(Ease.OutCubic))
            .AppendInterval(BurstLife - 0.6f)
            .Append(faceImage.TweenFade(0, 0.35f))
            .SetTarget(boom);
        _ = parent;
    }
}
