namespace Tallory.Guide;

using NetLayer.Tallory;

/// <summary>What the guide's screens ask of the match road and the task dialogs, set when the app is wired.</summary>
public sealed class GuideLinks
{
    public static GuideLinks Instance => Runtime.Current.Single(() => new GuideLinks());

    /// <summary>The battle lobby's cached session list.</summary>
    public Func<IEnumerable<Game>>? Sessions { get; set; }

    /// <summary>The starter or weekly task dialog, asked for by the guide although it is not finished.</summary>
    public Action? OpenTaskDialogs { get; set; }
}
