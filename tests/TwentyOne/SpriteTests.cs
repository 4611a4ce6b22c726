/*
 * Follows sprite names from the game's own spelling to the drawings that are really loaded. A
 * TablePlayer supplies the running app and its asset registry, so the tests can look at cards and
 * labels on the live table. The last test registers a sprite of its own to exercise the language
 * atlas fallback.
 */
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
        // The expected name is the last segment of the card's face path, so a card without a
        // drawing fails here with a null name.
        Assert.All(names, n => Assert.Equal(PokerEntity.FacePath(n.card).Split('/')[^1], n.sprite?.Name));
        Assert.Equal("card_back", CardAtlas.Load(null)?.Name);
        // The game's name for the ace of spades resolves to the shared drawing card_s_1.
        Assert.Equal("card_s_1", p.H.Runtime.Assets.Load<Sprite>("Atlas/Cards/img_spadesa")?.Name);

        p.Start("KH 2C");
        Assert.Equal("card_h_13", PokerEntity.m_track.Single(c => c.info == TablePlayer.Model.DeckPoker).Image.Sprite!.Name);
    }

    /// <summary>
    /// Reports which half of a label is visible: the picture in its child node or the words of the
    /// label itself.
    /// </summary>
    private static (bool picture, bool words) Shown(Node label) =>
        (label.Find(LetteredLabel.NodeName)!.GetComponent<Image>()!.Enabled, label.GetComponent<Label>()!.Enabled);

    [Fact]
    public void Lettered_titles_and_buttons_replace_their_words_and_the_words_stay_without_them()
    {
        using var p = new TablePlayer();
        p.Start("2C 3C 4C");
        var undo = p.Table("CancelBtn/Text");
        Assert.Equal((false, true), Shown(undo));

        // Lettering is installed with the table already open, so the undo label was built without
        // it and first shows its words.
        Tallory.Theme.Lettering.Install(p.H.Runtime, japanese: false);
        p.Pause();
        var pause = TablePlayer.Dialog<Pause21Dialog>().root!;
        Assert.All(Pause21Dialog.Lettered, path => Assert.Equal((true, false), Shown(pause.Find("Panel/" + path)!)));
        Assert.Equal("twentyone_pop_text_resume", pause.Find("Panel/Content/Resume/Text/" + LetteredLabel.NodeName)!.GetComponent<Image>()!.Sprite!.Name);
        p.TapDialog<Pause21Dialog>("Panel/Content/Resume");
        // The dialog has to be gone before the column is tapped, and the tap is what makes undo
        // available.
        p.H.WaitUntil(() => UIMgr.GetState<Pause21Dialog>() != EViewState.Open);

        p.H.Tap(p.Table("GameArea/GameContainer/Row/Col0"));
        p.H.WaitUntil(() => p.Table("CancelBtn").GetComponent<UIButton>()!.GetEnabled());
        // Once the button is enabled, the same label node has switched from words to picture.
        Assert.Equal((true, false), Shown(undo));
        Assert.Equal("btn_refresh_h", undo.Find(LetteredLabel.NodeName)!.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_language_atlas_sprite_missing_under_its_own_path_comes_from_the_fallback()
    {
        using var p = new TablePlayer();
        var assets = p.H.Runtime.Assets;
        var fallback = new Sprite("only_here", Tallory.Theme.Lettering.Render("x", "x", "ink", 30));
        // The sprite is registered under the fallback folder, UI/Atlas, so the language's own path
        // finds nothing and the second lookup must return this same object.
        assets.RegisterGenerated("UI/Atlas/Lang21/only_here", () => fallback);
        Assert.Same(fallback, Utils21.LoadSpriteWithAtlas(Utils21.Lang21, "only_here"));
        // A name missing from both places gives null rather than an exception.
        Assert.Null(Utils21.LoadSpriteWithAtlas(Utils21.Lang21, "nowhere"));
    }
}
