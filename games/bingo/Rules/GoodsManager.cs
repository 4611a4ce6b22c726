using Velmora.Data;
using Velmora.Game.Bingo;

namespace Velmora.Game;

/// <summary>
/// Applies a power-up by its goods id: the four slot power-ups (time, select, replace, double score) and the four
/// cell ones (chest, bomb, missile, cannon). It runs the double-score timer and picks the strikes' targets.
/// </summary>
public sealed class GoodsManager
{
    public const int KindTime = 1, KindSelect = 2, KindReplace = 3, KindDouble = 4;
    public const int KindBox = 5, KindBoom = 6, KindMissile = 7, KindCannon = 8;
    public const int BoxSound = 82, BoomSound = 83, MissileSound = 84;
    public const string AddTimeMessage = "bingo_message_add";
    public const string DoubleMessage = "bingo_message_double";
    public const string InvalidToast = "bingo_item_invalid";

    private readonly BingoModel model;
    private readonly GoodsCatalogue goods;
    private readonly ICountdown m_clocker;
    private readonly RandomSource random;
    private int m_cdTime;

    /// <param name="random">The engine's generator, for the missile's target.</param>
    public GoodsManager(BingoModel model, GoodsCatalogue goods, ICountdown clocker, RandomSource random)
    {
        this.model = model;
        this.goods = goods;
        m_clocker = clocker;
        this.random = random;
        model.Goods = this;
    }

    /// <summary>The play screen, once it is built.</summary>
    public IPropStage? Stage { get; set; }

    /// <summary>Double-score seconds still to run.</summary>
    public int DoubleSecondsLeft => m_cdTime;

    /// <summary>The strike effects under way; the screen adds and ends them.</summary>
    public List<IPropEffect> PropList { get; } = [];

    public GoodsCatalogue Catalogue => goods;

    /// <summary>Sets off a power-up; true when it was used up, false when the slot should keep it.</summary>
    public bool UsePropByGoodsId(int goodsId, BingoCell? card, BingoBoard? board)
    {
        if (goodsId == 0) return false;
        var row = goods.Get(goodsId);
        switch (row?.Type)
        {
            case KindTime:
                model.AddBingoTime(row.Param1);
                Stage?.PrintMessage(AddTimeMessage);
                return Used();
            case KindSelect:
                if (model.RemainCellList().Count > 0)
                {
                    model.IsSelectState = true;
                    Stage?.OpenSelectView();
                    return Used();
                }
                if (model.IsBoardFull()) return false;
                Stage?.ShowToast(InvalidToast);
                return Used();
            case KindReplace:
                if (model.IsBoardFull()) return false;
                model.IsReplaceState = true;
                model.DataUpdate(ENotice.UpdateBingoTime);
                model.DataUpdate(ENotice.BingoForceUpdate);
                return Used();
            case KindDouble:
                model.IsDouble = true;
                m_cdTime += row.Param1;
                RefreshDoubleCdTime();
                Stage?.PrintMessage(DoubleMessage);
                return Used();
            case KindBox:
                model.GainBoxNum++;
                model.DataUpdate(ENotice.GainBox);
                Stage?.PlaySound(BoxSound);
                return false;
            case KindBoom:
                model.GainBoomNum++;
                UseBoomProp(card, board);
                return false;
            case KindMissile:
                model.GainMissileNum++;
                UseMissileProp(card, board);
                return false;
            case KindCannon:
                model.GainCannonNum++;
                UseCannonProp(card, board);
                return false;
            default:
                // An id without a row, or of a kind nobody knows, is spent with no effect.
                return Used();
        }
    }

    private bool Used()
    {
        model.PropUse++;
        return true;
    }

    /// <summary>Runs the double-score timer on from the seconds left, or ends double score when none are.</summary>
    public void RefreshDoubleCdTime()
    {
        if (m_cdTime > 0)
        {
            m_clocker.StopClocker();
            m_clocker.StartClocker(OnClocking, m_cdTime, true);
        }
        else
        {
            model.IsDouble = false;
        }
    }

    /// <summary>A tick of the double-score timer; it stands still while the replace power-up waits.</summary>
    public void OnClocking(int cdtime)
    {
        if (model.IsReplaceState)
        {
            m_clocker.StopClocker();
            return;
        }
        if (cdtime <= 0)
        {
            model.IsDouble = false;
            model.DataUpdate(ENotice.UpdateBoardState);
        }
        else
        {
            m_cdTime--;
        }
    }

    /// <summary>Strikes every free neighbour of the bomb: left, below, above, right.</summary>
    public void UseBoomProp(BingoCell? card, BingoBoard? board)
    {
        if (card is null || board is null) return;
        foreach (var target in board.GetNearBingoCells(card)) TryStrike(card, target, board);
        Stage?.PlaySound(BoomSound);
    }

    /// <summary>Strikes one free cell of the missile's card, drawn at random.</summary>
    public void UseMissileProp(BingoCell? card, BingoBoard? board)
    {
        if (card is null || board is null || Stage is not { IsOpen: true }) return;
        var free = model.RemainCardsByBoard(board);
        if (free.Count == 0) return;
        TryStrike(card, free[random.Range(0, free.Count)], board);
        Stage.PlaySound(MissileSound);
    }

    /// <summary>Strikes the one or two cells in a straight line from the cannon, then fires the cannon itself.</summary>
    public void UseCannonProp(BingoCell? card, BingoBoard? board)
    {
        if (card is null || board is null) return;
        var line = board.GetRandomBingoCells(card);
        if (line.Count == 0) return;
        bool taken = false;
        foreach (var target in line) taken |= TryStrike(card, target, board);
        if (Stage is { IsOpen: true }) Stage.UseCannonProp(card, line[0], board, taken);
    }

    /// <summary>Reserves a free target so no other strike picks it, and hands it to the screen's strike.</summary>
    private bool TryStrike(BingoCell source, BingoCell target, BingoBoard board)
    {
        if (target.Data.IsMarked || model.IsReserved(target) || Stage is not { IsOpen: true }) return false;
        model.ReplaceNumbers.Add(target.Data.Value);
        model.PropCacheNum.Add(BingoModel.CacheKey(target));
        Stage.BingoCardSelected(source, target, board);
        return true;
    }

    /// <summary>
    /// At game start: the effects list empties without ending them, and double-score seconds of the last match are
    /// dropped so they cannot run into this one.
    /// </summary>
    public void ClearForNewGame()
    {
        PropList.Clear();
        m_cdTime = 0;
        m_clocker.StopClocker();
    }

    /// <summary>Ends every effect under way, then empties the list.</summary>
    public void EndAllProp()
    {
        foreach (var effect in PropList.ToList()) effect.EndPropEffect();
        PropList.Clear();
    }
}
