namespace Tallory.Game;

using NetLayer.Tallory;

/// <summary>
/// What the match road reaches in the parts of the app built beside it: the first-match guide. Its owner sets
/// the links at start-up; a link not set means no guide runs, and the road carries on without it.
/// </summary>
public sealed class MatchLinks
{
    public static MatchLinks Instance => Runtime.Current.Single(() => new MatchLinks());

    /// <summary>The first-match guide is over (true while no guide is part of the build).</summary>
    public Func<bool>? GuideFinished { get; set; }

    /// <summary>A new player's guide runs and is before its second phase: the lobby entry opens its matching.</summary>
    public Func<bool>? GuideWantsFirstMatch { get; set; }

    /// <summary>Opens the guide's matching screen for the scripted session.</summary>
    public Action<Game>? OpenGuideMatching { get; set; }

    /// <summary>The guide phase stored for the player.</summary>
    public Func<int>? SavedGuidePhase { get; set; }

    /// <summary>The scripted bingo's in-game tutorial is finished.</summary>
    public Action? FinishBingoGuide { get; set; }

    /// <summary>Records the session-details step of the guide (Play was pressed).</summary>
    public Action? GuidePlayPressed { get; set; }

    /// <summary>Opens the guide's settlement of the scripted match: session, score in 10^-9 point.</summary>
    public Action<Game, long>? OpenGuideSettlement { get; set; }

    /// <summary>The guide's overlays of the BATTLE page and the session details: open (true) or close.</summary>
    public Action<bool>? BattlePanelGuide { get; set; }

    /// <summary>Points the BATTLE page's guide at its first card; the action runs once it has focused.</summary>
    public Action<Action>? FocusBattlePanelGuide { get; set; }

    public Action<bool>? BattleInfoGuide { get; set; }

    public Func<bool>? BattleInfoGuideOpen { get; set; }




    public bool IsGuideFinished => GuideFinished?.Invoke() ?? true;
}
