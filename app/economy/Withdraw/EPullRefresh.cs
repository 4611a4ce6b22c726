namespace Tallory.Withdraw;

/// <summary>The pull-to-refresh states shown by the feed's head.</summary>
public enum EPullRefresh { PullDown = 0, EndDrag = 1, Doing = 2 }
