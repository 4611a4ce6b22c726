using System.Globalization;
using Velmora.UI;

namespace Velmora.Game;

/// <summary>
/// What the bingo screens share: sprites of language atlases, the floating messages, the rolling score and the list
/// of open dialogs that hold the game paused.
/// </summary>
public sealed class UITools
{
    public const string AtlasFolder = "UI/Atlas/";
    public const string LanguagePrefix = "Lang";

    // Device languages in the platform's numbering.
    public const int French = 14;
    public const int German = 15;
    public const int Japanese = 22;

    private Routine? m_roll;
    private bool m_rolling;

    public static UITools Instance => Runtime.Current.Single(() => new UITools());

    /// <summary>The layer of full-screen effects; the play screen sets it.</summary>
    public Node? effect;

    /// <summary>The layer of floating messages that name no layer of their own; the play screen sets it by card count.</summary>
    public Node? message;

    public Node EffectTran => Alive(effect) ?? UIMgr.Instance.GetCanvasTrans(EViewType.Transition);

    public Node MessageTran => Alive(message) ?? UIMgr.Instance.GetCanvasTrans(EViewType.Transition);

    /// <summary>The dialogs open now that hold the game paused; the game resumes when the last of them closes.</summary>
    public List<Dialog> StateDialogs { get; } = [];

    /// <summary>A score roll is under way.</summary>
    public bool IsRolling => m_rolling;

    /// <summary>
    /// A sprite of an atlas. A language atlas ("Lang…") is tried first in the device's language; any atlas falls back
    /// to the one of the same name under the atlas folder.
    /// </summary>
    public static Sprite? LoadSpriteWithAtlas(string atlasPath, string spriteName)
    {
        var assets = Runtime.Current.Assets;
        var first = FirstAtlas(atlasPath, (int)Common.AppFace.Instance.GetLanguage()) + "/" + spriteName;
        if (assets.Exists(first)) return assets.Load<Sprite>(first);
        var fallback = AtlasFolder + atlasPath + "/" + spriteName;
        return assets.Exists(fallback) ? assets.Load<Sprite>(fallback) : null;
    }

    /// <summary>Where a sprite is looked up first: a language atlas by the language's suffix, any other as named.</summary>
    public static string FirstAtlas(string atlasPath, int language)
    {
        if (!atlasPath.StartsWith(LanguagePrefix, StringComparison.Ordinal)) return atlasPath;
        var suffix = Common.LanguageSuffix.Of(language);
        return AtlasFolder + atlasPath + suffix;
    }

    /// <summary>The floating message of <paramref name="key"/> over <paramref name="root"/>, or the message layer.</summary>
    public Node? PrintMessage(string key, Node? root, params object[] args) =>
        FloatingText.Show(root ?? MessageTran, key, args);

    /// <summary>The fields of a message text, name to value; a field without a name is left out.</summary>
    public static IReadOnlyDictionary<string, string> GetContentDic(string? text) => FloatingMessage.Fields(text);

    /// <summary>A message's words, with its placeholders filled in.</summary>
    public static void SetMessageContent(Label label, FloatingMessage content, params object[] args) =>
        label.Text = content.Text(args);

    /// <summary>The outline (and its shadow) takes an HTML colour; a colour that cannot be read changes nothing.</summary>
    public static void SetTextOutLineColor(Label label, string? colour)
    {
        if (colour is null || !colour.StartsWith('#')) return;
        label.OutlineColor = Color.Hex(colour);
        label.ShadowColor = label.OutlineColor;
    }

    /// <summary>Rolls the number a label shows to <paramref name="target"/>, stopping a roll already under way.</summary>
    public void StartScoreRoll(Label text, int target)
    {
        UIMgr.Instance.StopRoutine(m_roll);
        m_rolling = false;
        m_roll = UIMgr.Instance.StartRoutine(ScoreRolling(text, target));
    }

    private IEnumerator<object?> ScoreRolling(Label text, int target)
    {
        if (!int.TryParse(text.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out int shown)) yield break;
        m_rolling = true;
        foreach (int value in ScoreRoll.Steps(shown, target))
        {
            text.Text = value.ToString("N0", CultureInfo.InvariantCulture);
            yield return null;
        }
        text.Text = target.ToString("N0", CultureInfo.InvariantCulture);
        m_rolling = false;
        m_roll = null;
    }

    private static Node? Alive(Node? node) => node is { IsDestroyed: false } ? node : null;
}
