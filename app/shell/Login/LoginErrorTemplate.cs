/*
 * Builds the node tree whose paths LoginErrorDialog looks up, such as Panel/Content/Continue, so a
 * renamed node must be renamed there too.
 */
using Tallory.Theme;

namespace Tallory.Login;

/// <summary>The error dialog with a retry, shared by sign-in and the generic network retry.</summary>
public static class LoginErrorTemplate
{
    public const string Path = "UI/Prefab/LoginErrorDialog";
    public static readonly Vector2 Size = new(860, 720);

    public static Node Build()
    {
        var frame = DialogFrame.Build("Panel", "", Size, Tone.Red);
        var content = frame.Find("Content")!;
        Pieces.Picture("Icon", content, "Atlas/Icons/info", new Vector2(150, 150), new Vector2(0, 150));
        // The body keeps the node name DialogBody gives it, which LoginErrorDialog finds as
        // Panel/Content/Body.
        ShellParts.DialogBody(content, 42, new Vector2(700, 180), -20);
        Pieces.Button("Continue", content, Tone.Green, "", new Vector2(520, 130), new Vector2(0, -200), 56);
        return ShellParts.DialogRoot("LoginErrorDialog", frame);
    }
}
