namespace Velmora.Game;

/// <summary>
/// The power-up meter and its two slots: good daubs fill it, misses empty it, a full meter drops the next power-up
/// into the first empty slot, and a tapped slot uses its power-up.
/// </summary>
public sealed class PropMeter(BingoModel model, BingoPrefs prefs)
{
    public const int FillSound = 19, UseSound = 30;

    public bool IsPropFull => model.PropId1 >= 1 && model.PropId2 > 0;

    public int GetSlot(int slot) => slot == 1 ? model.PropId1 : model.PropId2;

    /// <summary>Puts a power-up into a slot (0 empties it); true when a new power-up arrived.</summary>
    public bool SetSlot(int slot, int goodsId)
    {
        if (GetSlot(slot) == goodsId) return false;
        if (slot == 1) model.PropId1 = goodsId;
        else model.PropId2 = goodsId;
        model.DataUpdate(ENotice.UpdateProp);
        if (goodsId == 0) return false;
        model.PropGet++;
        return true;
    }

    /// <summary>Moves the meter; it stays empty while both slots are full.</summary>
    public MeterFill AddPropProgress(float addProgress)
    {
        model.PropProgress = Math.Clamp(model.PropProgress + addProgress, 0f, 1f);
        if (IsPropFull) model.PropProgress = 0;
        if (model.PropProgress < 1) return new MeterFill(false, 0, 0);
        bool tips = !prefs.ShowBingoTipsAlready;
        if (tips) prefs.ShowBingoTipsAlready = true;
        int slot = model.PropId1 <= 0 ? 1 : model.PropId2 <= 0 ? 2 : 0;
        if (slot == 0) return new MeterFill(tips, 0, 0);
        int goodsId = model.GetNextProp();
        SetSlot(slot, goodsId);
        return new MeterFill(tips, slot, goodsId);
    }

    /// <summary>The explanation of a power-up is due the first time the player meets it; asking marks it shown.</summary>
    public bool NeedsPropInfo(int goodsId)
    {
        if (prefs.GetPropInfoIsShowed(goodsId)) return false;
        prefs.SetPropInfoIsShowed(goodsId, true);
        return true;
    }

    /// <summary>Uses a slot's power-up while play runs and is not paused; a power-up that did nothing stays.</summary>
    public SlotUse UseSlot(int slot, bool running)
    {
        int goodsId = GetSlot(slot);
        if (!running || model.IsPause || goodsId == 0 || model.Goods is null) return SlotUse.Ignored;
        if (!model.Goods.UsePropByGoodsId(goodsId, null, null)) return SlotUse.Kept;
        SetSlot(slot, 0);
        return SlotUse.Used;
    }

    /// <summary>Empties the meter and both slots for a new game.</summary>
    public void Reset()
    {
        model.PropProgress = 0;
        SetSlot(1, 0);
        SetSlot(2, 0);
    }
}
