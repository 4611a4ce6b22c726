namespace Tallory.Withdraw;

/// <summary>The kinds of entry in the winners feed: an order, the pull-to-refresh head, the load-more tail.</summary>
public enum EListItemType { Content = 0, Head = 1, Tail = 2 }
