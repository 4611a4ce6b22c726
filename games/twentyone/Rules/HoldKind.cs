namespace TweentyOne;

public enum HoldKind
{
    Refused,

    /// <summary>The current card went into the hold slot.</summary>
    Held,

    /// <summary>The held card came back as the current card.</summary>
    Retrieved,
}
