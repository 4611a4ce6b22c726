using Tallory.Theme;

namespace Tallory;

/// <summary>The view-creation hook: in Japanese every text of a new view leads with the Japanese face.</summary>
public static class ShellFonts
{
    public static void SetFont(Node view)
    {
        if (Common.AppFace.Instance.GetLanguage() != Common.SystemLanguage.Japanese) return;
        var fonts = ThemeFonts.Current;
        foreach (var label in view.GetComponentsInChildren<Label>(includeInactive: true))
            label.Font = label.Font == fonts.Bold ? fonts.JapaneseBold : fonts.Japanese;
    }
}
