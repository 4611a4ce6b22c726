namespace TweentyOne;

/// <summary>
/// The table that the rules work on: the draw pile, the current card, the hold slot, the four columns and the
/// game's counters. It lives for the whole run; the duration and the last final operation survive a new game.
/// Inconsistent requests from the table are logged and refused, never thrown.
/// </summary>
public sealed class TweentyOneModel
{
    public const int GroupCount = 4;
    public const int GroupCapacity = 5;
    public const float DefaultLimitTime = 180;

    /// <summary>A hand counts an ace as 11 instead of 1 when that keeps it at or under 21.</summary>
    private const int SoftAceExtra = 10;

    private const int FaceValue = 10;
    private const int Target = 21;
    private const int SuitCount = 4;
    private const int SuitStride = 16;

    private readonly Stack<PokerInfo> homeList = new();
    private readonly List<PokerInfo>[] groupDeck =
        Enumerable.Range(0, GroupCount).Select(_ => new List<PokerInfo>(GroupCapacity)).ToArray();

    private int m_length;
    private PokerInfo? m_deckPoker;
    private PokerInfo? m_holdPoker;
    private int m_combo;
    private int m_groupClearCardNum;
    private int m_score;
    private int m_chanceCount;
    private int m_holdCount;
    private GroupDeckAddOp? m_groupAddOp;
    private float m_limitTime = DefaultLimitTime;
    private int m_21Count;

    /// <summary>Cards in the deal of the running game.</summary>
    public int Length { get => m_length; set => m_length = value; }

    /// <summary>The card the player places next, or none.</summary>
    public PokerInfo? DeckPoker { get => m_deckPoker; set => m_deckPoker = value; }

    /// <summary>The card in the hold slot, or none.</summary>
    public PokerInfo? HoldPoker { get => m_holdPoker; set => m_holdPoker = value; }

    /// <summary>Clears in a row.</summary>
    public int Combo { get => m_combo; set => m_combo = value; }

    /// <summary>Cards in all cleared columns together.</summary>
    public int GroupClearCardNum { get => m_groupClearCardNum; set => m_groupClearCardNum = value; }

    /// <summary>Whole points scored, without the finish bonus.</summary>
    public int Score { get => m_score; set => m_score = value; }

    /// <summary>Busts so far.</summary>
    public int ChanceCount { get => m_chanceCount; set => m_chanceCount = value; }

    /// <summary>Times a card went into the hold slot.</summary>
    public int HoldCount { get => m_holdCount; set => m_holdCount = value; }

    /// <summary>The last plain placement, which undo may still take back.</summary>
    public GroupDeckAddOp? GroupDeckAddOp { get => m_groupAddOp; set => m_groupAddOp = value; }

    /// <summary>The game's duration in seconds; the match writes its own before each start.</summary>
    public float LimitTime { get => m_limitTime; set => m_limitTime = value; }

    /// <summary>Columns brought to exactly 21.</summary>
    public int Num21Count { get => m_21Count; set => m_21Count = value; }

    /// <summary>The final operation of the last finished game.</summary>
    public ScoreOperation? FinishOperation { get; set; }

    /// <summary>Real seconds since the app started at which the match was confirmed.</summary>
    public float GameStartTime { get; set; }

    /// <summary>Real seconds from the start of the game clock to the end of the game.</summary>
    public float GameCostTime { get; set; }

    public int HomeCount => homeList.Count;

    public bool IsNotingLeft => homeList.Count == 0 && m_deckPoker is null && m_holdPoker is null;

    public void Clear()
    {
        homeList.Clear();
        foreach (var group in groupDeck) group.Clear();
        m_groupAddOp = null;
        m_deckPoker = null;
        m_holdPoker = null;
        m_21Count = 0;
        m_holdCount = 0;
        m_combo = 0;
        m_groupClearCardNum = 0;
        m_score = 0;
        m_chanceCount = 0;
    }

    public void AddHome(PokerInfo card) => homeList.Push(card);

    /// <summary>
    /// Turns up the top of the pile as the current card; the result is the pile slot it came from, or -1.
    /// </summary>
    public int GetLastPokerIndex()
    {
        if (homeList.Count == 0) return -1;
        m_deckPoker = homeList.Pop();
        return homeList.Count;
    }

    /// <summary>
    /// Puts the current card back on top of the pile; the result is its slot, or an index past every slot.
    /// </summary>
    public int BackToHome(PokerInfo card)
    {
        if (m_deckPoker is not null && m_deckPoker != card)
        {
            LogMismatch(m_deckPoker, card);
            return m_length;
        }
        m_deckPoker = null;
        var slot = homeList.Count;
        homeList.Push(card);
        return slot;
    }

    public void HangUp()
    {
        if (m_deckPoker is null) Log.Error("FATAL HangUp: null");
        m_holdPoker = m_deckPoker;
        m_deckPoker = null;
    }

    public void PullBack()
    {
        if (m_holdPoker is null) Log.Error("FATAL PullBack: null");
        m_deckPoker = m_holdPoker;
        m_holdPoker = null;
    }

    public void ReserveDeck(PokerInfo card) => m_deckPoker = card;

    /// <summary>
    /// Places the card of the record on its column; the result is its position there, or -1 when refused.
    /// </summary>
    public int AddToGroupDeck(GroupDeckAddOp op)
    {
        if (!IsGroup(op.group) || groupDeck[op.group].Count >= GroupCapacity) return -1;
        if (m_deckPoker is not null && m_deckPoker != op.toAdd)
        {
            LogMismatch(m_deckPoker, op.toAdd);
            return -1;
        }
        if (m_deckPoker == op.toAdd) m_deckPoker = null;
        var group = groupDeck[op.group];
        group.Add(op.toAdd);
        return group.Count - 1;
    }

    /// <summary>Takes a placement back: the card leaves the top of its column and is the current card again.</summary>
    public void RemoveFromGroupDeck(GroupDeckAddOp op)
    {
        if (!IsGroup(op.group)) return;
        var group = groupDeck[op.group];
        var top = group.Count > 0 ? group[^1] : null;
        if (top != op.toAdd)
        {
            LogMismatch(top, op.toAdd);
            return;
        }
        group.RemoveAt(group.Count - 1);
        m_deckPoker = op.toAdd;
    }

    public void RemoveFromGroupDeck(int group, int position)
    {
        if (!IsGroup(group) || position < 0 || position >= groupDeck[group].Count) return;
        groupDeck[group].RemoveAt(position);
    }

    public int GetGroupLength(int group) => IsGroup(group) ? groupDeck[group].Count : 0;

    /// <summary>A copy of a column, for trying a card without placing it.</summary>
    public List<PokerInfo>? GetForkGroupDeck(int group) => IsGroup(group) ? [.. groupDeck[group]] : null;

    public (int hard, int soft) GetGroupDeckPoint(int group) =>
        IsGroup(group) ? CalculateGroupDeckPoint(groupDeck[group]) : (-1, -1);

    /// <summary>
    /// The hard total counts every ace as 1; the soft one counts one ace as 11 when that stays at or under 21.
    /// </summary>
    public static (int hard, int soft) CalculateGroupDeckPoint(IEnumerable<PokerInfo> cards)
    {
        var hard = 0;
        var hasAce = false;
        foreach (var card in cards)
        {
            hard += Math.Min(card.point, FaceValue);
            hasAce |= card.point == PokerInfo.Ace;
        }
        var soft = hasAce && hard + SoftAceExtra <= Target ? hard + SoftAceExtra : hard;
        return (hard, soft);
    }

    /// <summary>The black jacks, the jacks of clubs and of spades, are the wild cards.</summary>
    public static bool IsFunctionCard(PokerInfo card) =>
        card.point == PokerInfo.Jack && ((int)card.type | (int)PokerDecor.HEART) == (int)PokerDecor.SPADE;

    /// <summary>Every column other than the given one is empty.</summary>
    public bool IsAllGroupClear(int group)
    {
        for (var i = 0; i < GroupCount; i++)
        {
            if (i != group && groupDeck[i].Count > 0) return false;
        }
        return true;
    }

    /// <summary>
    /// The guided first match's deal: a shuffled full deck, logged in the order it will be played. The table plays a
    /// deal from its end, so the list is built reversed.
    /// </summary>
    public static List<PokerInfo> GetTestList(RandomSource random)
    {
        var values = new List<int>();
        for (var suit = 0; suit < SuitCount; suit++)
        {
            for (var point = PokerInfo.Ace; point <= PokerInfo.King; point++) values.Add(suit * SuitStride + point);
        }
        RandomList(values, 0, values.Count, random);
        Log.Error($"list: {string.Join(",", values)}");
        values.Reverse();
        return values.ConvertAll(v => new PokerInfo(v));
    }

    /// <summary>
    /// Shuffles a stretch of the list in place, swapping each position with one drawn from the whole stretch.
    /// </summary>
    public static void RandomList(List<int> list, int start, int length, RandomSource random)
    {
        var end = start + length;
        for (var i = start; i < end - 1; i++)
        {
            var j = random.Range(start, end);
            if (j != i) (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static bool IsGroup(int group) => group is >= 0 and < GroupCount;

    private static void LogMismatch(PokerInfo? held, PokerInfo moved) =>
        Log.Error($"FATAL deck: {held?.type}{held?.point}, toMove: {moved.type}{moved.point}");
}
