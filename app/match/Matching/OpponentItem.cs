/*
 * Drives one slot of the several-opponent matchmaking screen. Init binds the slot to its node and
 * must run before the rest has any visible effect. ShowInfo switches between found and searching,
 * and FadeIn starts a routine that raises the slot's opacity.
 */
using Tallory.Theme;

namespace Tallory;

/// <summary>One opponent slot of the several-opponent matchmaking: a found player, or searching.</summary>
public sealed class OpponentItem
{
    public const float FadeSeconds = 0.3f;

    /// <summary>
    /// Null while the slot is searching; ShowInfo resets it on each call.
    /// </summary>
    public long? uid;
    public Node? m_trans;
    private Slab? m_bg;
    private Node? pending, dot, nameText;

    public long? UserId => uid;

    public void Init(Node node)
    {
        m_trans = node;
        var content = node.Find("Content");
        m_bg = content?.GetComponent<Slab>();
        pending = content?.Find("Pending");
        dot = content?.Find("Dot");
        nameText = content?.Find("Text");
        if (pending?.GetComponent<Label>() is { } p) p.Text = ConfigMgr.Instance.GetMessage("searching");
    }

    public void ShowInfo(PlayerInfo? player)
    {
        uid = player?.Id;
        var found = player is not null;
        nameText?.SetActive(found);
        pending?.SetActive(!found);
        dot?.SetActive(!found);
        if (m_bg is not null) m_bg.Tone = found ? Tallory.Theme.Tone.Paper : Tallory.Theme.Tone.Violet;
        if (m_trans?.Find("Content") is not { } content) return;
        if (player is not null) MatchHeads.Show(content, "Avatar/Image", "Text", player);
        else MatchHeads.Searching(content, "Avatar/Image");
    }

    /// <summary>The slot appears after its delay, fading in.</summary>
    public Routine? FadeIn(float delay)
    {
        // Without a CanvasGroup nothing is faded and the caller gets null instead of a routine.
        if (m_trans?.GetComponent<CanvasGroup>() is not { } group) return null;
        // Hidden at once, so the slot stays invisible through the delay.
        group.Alpha = 0;
        return UIMgr.Instance.StartRoutine(Fade(group, delay));
    }

    private static IEnumerator<object?> Fade(CanvasGroup group, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        var t = 0f;
        while (t < FadeSeconds)
        {
            t += Time.Delta;
            // At 0.15 s alpha is 0.5; a long frame that overshoots 0.3 s is clamped to 1.
            group.Alpha = Math.Clamp(t / FadeSeconds, 0, 1);
            yield return null;
        }
        group.Alpha = 1;
    }
}
