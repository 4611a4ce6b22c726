namespace Yahtzee.Game;

/// <summary>
/// The scoring of one game: the five faces on the table, what every category would score for them, the scores locked
/// into categories, the upper bonus, the extra five-of-a-kind bonuses and the running total.
/// </summary>
public sealed class ScoreBoard(ScoreValues values)
{
    private const int FullHousePair = 2;
    private const int Kind3 = 3;
    private const int Kind4 = 4;
    private const int SmallRun = 4;
    private const int LargeRun = 5;

    private readonly int[] m_diceGroup = new int[DiceFaces.Count];
    private int[] m_sortGroup = new int[DiceFaces.Count];
    private int[] m_numberCount = new int[DiceFaces.Highest];
    private int[] m_numberPoint = new int[DiceFaces.Highest];
    private int m_chance, m_x3, m_x4, m_house, m_small, m_large, m_yahtzee;
    private readonly int[] m_itemScores = new int[ScoreKeys.Count];
    private readonly bool[] m_extra = new bool[ScoreKeys.Count];

    public ScoreValues Values => values;

    /// <summary>Locked category scores plus the upper bonus plus the extras.</summary>
    public int FinalScore { get; private set; }

    /// <summary>The score locked into each category, index key − 1; 0 while open.</summary>
    public IReadOnlyList<int> itemScores => m_itemScores;

    /// <summary>The upper bonus has been granted.</summary>
    public bool bBonus { get; private set; }

    /// <summary>The extra five-of-a-kind bonus has been granted for a category, index key − 1.</summary>
    public IReadOnlyList<bool> bExtra => m_extra;

    /// <summary>Count × face per face, index face − 1: the values of ones to sixes.</summary>
    public IReadOnlyList<int> NumberPoint => m_numberPoint;

    public IReadOnlyList<int> DiceGroup => m_diceGroup;

    /// <summary>The dice in ascending order, as of the last calculation.</summary>
    public IReadOnlyList<int> SortGroup => m_sortGroup;

    /// <summary>The current dice are five of a kind (read as the category's value, as the table shows it).</summary>
    public bool IsFiveOfAKind => m_yahtzee != 0;

    /// <summary>The locked total of ones to sixes.</summary>
    public int UpperTotal => m_itemScores[..ScoreKeys.Sixes].Sum();

    public void Init(IReadOnlyList<int> diceGroup)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(diceGroup.Count, DiceFaces.Count);
        for (var i = 0; i < DiceFaces.Count; i++) ChangeDiceByIndex(i, diceGroup[i]);
        CalculateScore();
    }

    /// <summary>Sets one die's face; the caller recalculates. Faces are checked where they come in, so a bad one here
    /// is a fault of the caller.</summary>
    public void ChangeDiceByIndex(int idx, int point)
    {
        if (!DiceFaces.IsFace(point)) throw new ArgumentOutOfRangeException(nameof(point), point, "not a face");
        m_diceGroup[idx] = point;
    }

    public void CalculateScore()
    {
        m_sortGroup = [.. m_diceGroup.Order()];
        m_numberCount = new int[DiceFaces.Highest];
        m_numberPoint = new int[DiceFaces.Highest];
        var sum = 0;
        foreach (var v in m_diceGroup)
        {
            m_numberCount[v - 1] += 1;
            m_numberPoint[v - 1] += v;
            sum += v;
        }

        int run = 0, x3 = 0, x4 = 0, house = 0, small = 0, large = 0, yahtzee = 0;
        var pairSeen = false;
        for (var face = DiceFaces.Lowest; face <= DiceFaces.Highest; face++)
        {
            var c = m_numberCount[face - 1];
            if (c >= 1)
            {
                run += 1;
                if (run >= SmallRun) small = values.SMALL_STRAIGHT;
                if (run >= LargeRun) large = values.LARGE_STRAIGHT;
            }
            else
            {
                run = 0;
            }

            // A pair and a triple of different faces, whichever face comes first; five of a kind is no full house.
            if (c == FullHousePair)
            {
                if (x3 != 0) house = values.FULL_HOUSE;
                pairSeen = true;
            }
            if (c >= Kind3)
            {
                x3 = sum;
                if (pairSeen) house = values.FULL_HOUSE;
            }
            if (c >= Kind4) x4 = sum;
            if (c == DiceFaces.Count) yahtzee = values.YAHTZEE;
        }

        m_chance = sum;
        (m_x3, m_x4, m_house, m_small, m_large, m_yahtzee) = (x3, x4, house, small, large, yahtzee);
    }

    /// <summary>What category <paramref name="key"/> would score for the current dice; 0 for any other key.</summary>
    public int GetItemScoreByKey(int key) => key switch
    {
        >= ScoreKeys.Ones and <= ScoreKeys.Sixes => m_numberPoint[key - 1],
        ScoreKeys.ThreeOfAKind => m_x3,
        ScoreKeys.FourOfAKind => m_x4,
        ScoreKeys.FullHouse => m_house,
        ScoreKeys.SmallStraight => m_small,
        ScoreKeys.LargeStraight => m_large,
        ScoreKeys.FiveOfAKind => m_yahtzee,
        ScoreKeys.Chance => m_chance,
        _ => 0,
    };

    /// <summary>Locks a score into a category.</summary>
    public void AddTotleScore(int score, int key)
    {
        CheckCategory(key);
        m_itemScores[key - 1] = score;
        FinalScore += score;
    }

    /// <summary>Grants the upper bonus the first time; false, changing nothing, after that.</summary>
    public bool AddBonusScore()
    {
        if (bBonus) return false;
        bBonus = true;
        FinalScore += values.BONUS;
        return true;
    }

    /// <summary>Grants the extra five-of-a-kind bonus for a category, at most once per category.</summary>
    public void AddExtraScore(int number)
    {
        CheckCategory(number);
        if (m_extra[number - 1]) return;
        m_extra[number - 1] = true;
        FinalScore += values.EXTRA;
    }

    /// <summary>A category's line on the final sheet: its locked score plus its extra.</summary>
    public int GetSheetScore(int key)
    {
        CheckCategory(key);
        return m_itemScores[key - 1] + (m_extra[key - 1] ? values.EXTRA : 0);
    }

    /// <summary>The bonus line on the final sheet.</summary>
    public int SheetBonus => bBonus ? values.BONUS : 0;

    private static void CheckCategory(int key)
    {
        if (!ScoreKeys.IsCategory(key)) throw new ArgumentOutOfRangeException(nameof(key), key, "not a category");
    }
}
