/*
 * Builds one row from Pieces and Portrait, placing the parts from the left or right edge so that
 * only the name box stretches with the width.
 */
namespace Tallory.Theme;

/// <summary>A leaderboard or result row: rank badge, round portrait, name and score on a paper slab.</summary>
public static class ListRow
{
    public const float Height = 150;

    public static Node Build(string name, Node? parent, float width, bool highlight = false)
    {
        var row = Pieces.Panel(name, parent, highlight ? Tone.Gold : Tone.Paper, new Vector2(width, Height), default, 32);
        // Panel gives Gold a lip of 12 and Paper 8; this makes highlighted and plain rows match.
        row.Lip = 8;
        if (!highlight) row.Color = new Color(0.93f, 0.91f, 1f);
        var badge = Pieces.Picture("Rank", row.Node, "Atlas/Medals/rank_badge", new Vector2(72, 72), new Vector2(-width / 2 + 70, 4));
        Pieces.Text("RankText", badge.Node, "1", 36, new Vector2(72, 72), default, Color.White).Node.Name = "RankText";
        Portrait.Build("Portrait", row.Node, 104, new Vector2(-width / 2 + 180, 4));
        // The name takes what the fixed parts leave, so width must exceed 560. At width 1000 it
        // spans -250 to 190, between the portrait ending at -268 and the score starting at 230.
        var nameLabel = Pieces.Text("Name", row.Node, "", 40, new Vector2(width - 560, 70), new Vector2(-width / 2 + 250 + (width - 560) / 2, 4));
        nameLabel.Alignment = TextAnchor.MiddleLeft;
        nameLabel.Wrap = false;
        nameLabel.BestFit = true;
        nameLabel.MaxSize = 40;
        nameLabel.MinSize = Pieces.MinTextSize;
        var score = Pieces.Text("Score", row.Node, "", 44, new Vector2(240, 70), new Vector2(width / 2 - 150, 4), Palette.InkViolet);
        score.Font = ThemeFonts.Current.Bold;
        score.Alignment = TextAnchor.MiddleRight;
        return row.Node;
    }
}
