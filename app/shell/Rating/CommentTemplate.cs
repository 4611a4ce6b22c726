/*
 * Builds the node tree that CommentDialog looks up by path. The title, body and button texts are
 * left for the dialog to fill in when it sets the language.
 */
using Tallory.Theme;

namespace Tallory.Rating;

/// <summary>The rating prompt: five stars to tap and a Submit button.</summary>
public static class CommentTemplate
{
    public const string Path = "UI/CommentDialog";
    public static readonly Vector2 Size = new(880, 760);
    public const int Stars = 5;
    public const float StarSize = 130;

    public static Node Build()
    {
        var frame = DialogFrame.Build("Panel", "", Size, Tone.Pink);
        var content = frame.Find("Content")!;
        ShellParts.DialogBody(content, 40, new Vector2(720, 120), 170);
        var row = Pieces.Node("start_bg", content, new Vector2(760, StarSize), new Vector2(0, 10));
        for (var i = 1; i <= Stars; i++)
        {
            // The 3 is the middle one of five stars, so another count needs another centre. The
            // step is 130 + 14 = 144, which puts the stars at -288, -144, 0, 144 and 288; the row
            // spans 706 of its 760 units.
            var star = Pieces.Node($"start{i}", row, new Vector2(StarSize, StarSize), new Vector2((i - 3) * (StarSize + 14), 0));
            star.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
            star.AddComponent<UIButton>().Key = i;
            // The dim picture stays on; hiding "Image" above it makes the star look unlit.
            Pieces.Picture("Off", star, "Atlas/Icons/star", new Vector2(StarSize, StarSize)).Color = new Color(0.55f, 0.5f, 0.75f, 0.35f);
            Pieces.Picture("Image", star, "Atlas/Icons/star", new Vector2(StarSize, StarSize));
        }
        Pieces.Button("btn_submit", content, Tone.Green, "", new Vector2(520, 130), new Vector2(0, -190), 56);
        return ShellParts.DialogRoot("CommentDialog", frame);
    }
}
