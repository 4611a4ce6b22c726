using NetLayer.Tallory;
using Tallory.Economy.Seams;

namespace Tallory.Invite;

/// <summary>What the invitations ask of the shell; the app sets each link at start-up.</summary>
public sealed class InviteLinks
{
    public static InviteLinks Instance => Runtime.Current.Single(() => new InviteLinks());

    /// <summary>The invitation client; none before the servers are known.</summary>
    public Seam<Func<InviteWebApi?>> Api { get; } = new(nameof(Api));

    /// <summary>Puts the invitation link with this share code on the clipboard (the server manager's invite dialog).</summary>
    public Seam<Action<string>> CopyShareLink { get; } = new(nameof(CopyShareLink));

    /// <summary>The share code found in the clipboard's text, "" when there is none.</summary>
    public Seam<Func<string>> ClipboardCode { get; } = new(nameof(ClipboardCode));

    /// <summary>Sets user properties for analytics from a JSON object.</summary>
    public Seam<Action<string>> UserProperties { get; } = new(nameof(UserProperties));

    /// <summary>Plays a sound of the audio table by id.</summary>
    public Seam<Action<int>> PlaySound { get; } = new(nameof(PlaySound));

    public static ShellLinks Shell => ShellLinks.Instance;
}
