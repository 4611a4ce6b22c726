/*
 * Checks that table objects are reused between deals and bursts without carrying over old state.
 * Cards come from PokerEntity.Create and return through Recycle, bursts return by themselves once
 * their life is over, and a restart hands the former game's cards to the next. Identity checks
 * prove the reuse, and property checks prove the reset. The last test covers the deck pile, where
 * a card can claim its place before it arrives.
 */
using Common.GameCore;

namespace Solitaire.Tests;

public class PoolTests
{
    [Fact]
    public void A_card_taken_from_the_pool_again_is_reset_to_a_fresh_face_down_card()
    {
        using var player = new TablePlayer();
        player.Start(Deals.Chain(3));
        var parent = player.View.Hub.AnimLayer;
        var card = PokerEntity.Create(parent, new PokerInfo(PokerDecor.HEART, 7));
        // Each setting from here to ShadeBack moves the card away from its fresh state, so a
        // property that Create or Recycle forgot to reset would show up below.
        card.isFold = false;
        card.onClick = _ => { };
        card.ShowImage(false);
        card.Node.Rect.AnchoredPosition = new Vector2(300, -40);
        card.Node.Rect.LocalEuler = new Vector3(0, 90, 30);
        card.Node.Rect.Scale = 0.4f;
        card.ShadeBack(Color.Black);
        card.Recycle();
        Assert.False(card.Node.ActiveSelf);

        var again = PokerEntity.Create(parent, new PokerInfo(PokerDecor.CLUB, 2));
        // The same object must come back, otherwise the checks that follow would pass on a newly
        // built card and prove nothing.
        Assert.Same(card, again);
        Assert.Same(parent, again.Node.Parent);
        Assert.True(again.isFold);
        Assert.Null(again.onClick);
        Assert.Equal(PokerDecor.CLUB, again.info.type);
        Assert.Equal(Vector2.Zero, again.Node.Rect.AnchoredPosition);
        Assert.Equal(Vector3.Zero, again.Node.Rect.LocalEuler);
        Assert.Equal(1, again.Node.Rect.LocalScale.X);
        // Visits the images one by one, because hiding and shading may have touched several of
        // them.
        Assert.All(again.Node.GetComponentsInChildren<Image>(true), image =>
        {
            Assert.True(image.Enabled);
            Assert.Equal(Color.White, image.Color);
        });
    }

    [Fact]
    public void A_new_game_deals_the_cards_of_the_last_one_again()
    {
        using var player = new TablePlayer();
        // One match and one draw spread the cards over board, stock and deck, so the restart has
        // to collect them from all three.
        player.Start(Deals.Chain(3)).TapCard(3, 0).TapStock();
        var first = Cards(player).ToHashSet();
        // 28 board cards and the 3 of Chain(3) make 31; moving a card between places does not
        // change the sum.
        Assert.Equal(31, first.Count);

        player.Start(Deals.Chain(3));
        var second = Cards(player).ToList();
        Assert.Equal(31, second.Count);
        // With equal counts and each node already known, the second deal created no card.
        Assert.All(second, node => Assert.Contains(node, first));
        // Dealt again, every board card is upright in its slot and only the top layer shows its face.
        var board = player.Round.Board.Slots.Select(s => player.View.Hub.Anchor2Entity(s)!).ToList();
        Assert.All(board, card => Assert.Equal(Vector3.Zero, card.Node.Rect.LocalEuler));
        // The top layer holds ten cards, so ten are face up and the other eighteen stay folded.
        Assert.Equal(10, board.Count(card => !card.isFold));
    }

    [Fact]
    public void A_burst_goes_back_to_its_pool_after_its_life_and_is_taken_again()
    {
        using var player = new TablePlayer();
        player.Start(Deals.Chain(3));
        var hub = player.View.Hub;
        var step = new ScoreAddStep(PointAddCategory.DeckReward, 15);
        hub.GoExplode(step, hub.DeckTop!, hub.DeckAnchor);
        // The newest burst is the last child of the animation layer, which is how the test finds
        // it.
        var boom = hub.AnimLayer.GetChild(hub.AnimLayer.ChildCount - 1);
        Assert.Equal("+15", boom.Find("Effect_Poker/Text")!.GetComponent<Label>()!.Text);
        player.H.Step(GameHub.BurstLife - 0.2f);
        Assert.True(boom.ActiveSelf);
        // The two steps add up to BurstLife + 0.2, just past the moment the burst is put away.
        player.H.Step(0.4f);
        Assert.False(boom.ActiveSelf);

        hub.GoExplode(step with { score = 30 }, hub.DeckTop!, hub.DeckAnchor);
        // The reused burst must be last again, so that it draws over its siblings, and must show
        // its new score.
        Assert.Same(boom, hub.AnimLayer.GetChild(hub.AnimLayer.ChildCount - 1));
        Assert.Equal("+30", boom.Find("Effect_Poker/Text")!.GetComponent<Label>()!.Text);
        player.H.Step(GameHub.BurstLife + 0.2f);
        Assert.False(boom.ActiveSelf);
    }

    [Fact]
    public void The_deck_pile_shows_a_card_that_lands_late_beneath_the_cards_added_after_it()
    {
        using var h = new Headless();
        var pile = h.Runtime.Scenes.Active.Add(new Node("Deck")).AddComponent<BelongTo>();
        Node a = new("a"), b = new("b"), c = new("c");
        pile.Parent(a, worldPositionStays: false, preAdd: false);
        // With preAdd, the pile notes b's place between a and c, but b does not become a child
        // yet; c therefore counts as the top.
        pile.Parent(b, worldPositionStays: false, preAdd: true);
        pile.Parent(c, worldPositionStays: false, preAdd: false);
        Assert.Equal([a, c], Children(pile.Node));
        Assert.Same(c, pile.Top);

        // On landing, b goes into the place it was promised instead of on top, so the order of
        // play survives a late animation.
        pile.PositionPreAdd(b);
        Assert.Equal([a, b, c], Children(pile.Node));
        pile.UnParent(c);
        Assert.Equal(2, pile.childCount);
        Assert.Same(b, pile.Top);
    }

    private static IEnumerable<Node> Children(Node node) => Enumerable.Range(0, node.ChildCount).Select(node.GetChild);

    /// <summary>
    /// Gathers the nodes from board, stock and deck pile; OfType skips slots whose card has already
    /// been played, as their lookup gives null.
    /// </summary>
    private static IEnumerable<Node> Cards(TablePlayer player)
    {
        var hub = player.View.Hub;
        var board = player.Round.Board.Slots.Select(s => hub.Anchor2Entity(s)).OfType<PokerEntity>().Select(c => c.Node);
        var deck = Enumerable.Range(0, hub.DeckPile.childCount).Select(hub.DeckPile.GetChild);
        return board.Concat(hub.Stock.Cards.Select(c => c.Node)).Concat(deck);
    }
}
