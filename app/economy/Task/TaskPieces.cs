using Tallory.Theme;

namespace Tallory.Tasks;

/// <summary>The pieces the task screens share, built on the theme.</summary>
public static class TaskPieces
{
    /// <summary>
    /// The theme's dialog frame "Panel" under a stretched root, its ribbon named <paramref name="ribbon"/> with the
    /// title label <paramref name="title"/> and, on the ribbon's right end, the close button "btn_close".
    /// </summary>
    public static Node Frame(Node root, string ribbon, Vector2 size, Tone tone, string title = "Text", bool close = true)
    {
        var panel = DialogFrame.Build("Panel", "", size, tone, closeButton: false);
        panel.SetParent(root, false);
        var band = panel.Find("Ribbon")!;
        band.Name = ribbon;
        band.Find("Title")!.Name = title;
        if (close) Pieces.IconButton("btn_close", band, "Atlas/Icons/close", 110, new Vector2(size.X / 2 - 40, 0));
        return panel;
    }

    /// <summary>A task list's row background by its state: to do, claimable, or done.</summary>
    public static void Shade(Slab bg, string sprite) => bg.Tone = sprite switch
    {
        "task_list_claim" or "rank_list_win1_small" => Tone.Gold,
        "task_list_claimed" or "inviting_list_grey" => Tone.Grey,
        _ => Tone.Paper,
    };
}
