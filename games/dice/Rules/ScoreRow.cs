namespace Yahtzee.Game;

/// <summary>
/// One category row of the table as the player works it: it can be selected once the round has a roll, shows its
/// value for the dice while selected, and keeps that value once locked.
/// </summary>
public sealed class ScoreRow(int key)
{
    public int Key => key;

    public bool m_select { get; private set; }

    public bool m_lock { get; private set; }

    /// <summary>The value shown, or locked.</summary>
    public int m_score { get; private set; }

    /// <summary>A tap selects the row: it is neither selected nor locked.</summary>
    public bool Selectable => !m_select;

    public void Reset() => (m_select, m_lock, m_score) = (false, false, 0);

    /// <summary>Shows the row's value for the current dice; a locked row keeps its own.</summary>
    public void Selected(ScoreBoard board)
    {
        if (m_lock) return;
        m_select = true;
        m_score = board.GetItemScoreByKey(key);
    }

    public void NoSelect()
    {
        if (m_lock) return;
        m_select = false;
    }

    /// <summary>Locks the selected row and gives its score; −1 when it is not selected or already locked.</summary>
    public int Lock()
    {
        if (!m_select || m_lock) return -1;
        m_lock = true;
        return m_score;
    }

    /// <summary>The dice are five of a kind and the row is another category: scoring it earns the extra.</summary>
    public bool HasExtraScore(ScoreBoard board) => key != ScoreKeys.FiveOfAKind && board.IsFiveOfAKind;

    public void AddExtraScore(ScoreBoard board)
    {
        if (HasExtraScore(board)) board.AddExtraScore(key);
    }

    /// <summary>What the row adds to the upper total: its locked score for ones to sixes, else 0.</summary>
    public int GetNumberScore() => m_lock && ScoreKeys.IsUpper(key) ? m_score : 0;
}
