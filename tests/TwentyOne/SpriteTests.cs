namespace TweentyOne.Tests;

/// <summary>The game's own sprite names: the card atlas and the lettered titles and buttons.</summary>
public sealed class SpriteTests
{
    [Fact]
    public void Every_card_name_of_the_game_finds_the_shared_drawing()
    {
        using var p = new TablePlayer();
        var names = Enum.GetValues<PokerDecor>()
            .SelectMany(suit => Enumerable.Range(PokerInfo.Ace, PokerInfo.King).Select(point => new PokerInfo(suit, point)))
            .Select(card => (card, sprite: CardAtlas.Load(card)))
            .ToList();
        Assert.Equal(52, names.Count);
        Assert.All(names, n => Assert.Equal(PokerEntity.FacePath(n.card).Split('/')[^1], n.sprite?.Name));
        Assert.Equal("card_back", CardAtlas.Load(null)?.Name);
        Assert.Equal("card_s_1", p.H.Runtime.Assets.Load<Sprite>("Atlas/Cards/img_spadesa")?.Name);

        p.Start("KH 2C");
        Assert.Equal("card_h_13", PokerEntity.m_track.Single(c => c.info == TablePlayer.Model.DeckPoker).Image.Sprite!.Name);
    }
}
