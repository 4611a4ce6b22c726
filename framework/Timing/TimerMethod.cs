namespace TweentyOne;

/// <summary>How often a countdown widget steps: once a second, or every frame.</summary>
public enum TimerMethod { Second = 0, Frame = 1 }
