using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>
/// One winning ticket in a rank block: the winner's portrait and the number, lit when it is the player's. A reused
/// entry shows the default face at once and takes a portrait only when it still shows the record it was asked for.
/// </summary>
public sealed class RaffleWinner : Component
{
    public CircleImage? avatar;
    public Label? lb_number;
    public Node? highlight;
    private Sprite? defaultFace;
    private RaffleRankRecord? shown;

    private void Bind()
    {
        if (avatar is not null) return;
        avatar = Node.Find("Portrait/Face")!.GetComponent<CircleImage>();
        defaultFace = avatar!.Sprite;
        lb_number = Node.Find("lb_number")!.GetComponent<Label>();
        highlight = Node.Find("highlight");
    }

    public void Show(RaffleRankRecord record, bool mine)
    {
        Bind();
        shown = record;
        lb_number!.Text = record.number ?? "";
        lb_number.Color = mine ? RaffleOpenDialog.HIGHLIGHT_TEXT_COLOR : RaffleOpenDialog.NORMAL_TEXT_COLOR;
        highlight!.SetActive(mine);
        avatar!.Sprite = defaultFace;
        if (record.userinfo?.avatar is not { Length: > 0 } url) return;
        RaffleLinks.Shell.LoadPortrait.Get(url, sprite =>
        {
            if (sprite is not null && ReferenceEquals(shown, record) && !Node.IsDestroyed) avatar.Sprite = sprite;
        });
    }

    /// <summary>Forgets the record when the entry goes back to the pool, so a late portrait is not shown.</summary>
    public void Clear() => shown = null;
}
