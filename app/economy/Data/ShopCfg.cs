using Common.GameCore.Config;

namespace Tallory.Data;

/// <summary>One product of the shop: its store id, list price, kind, shown tickets and the activity that credits it.</summary>
public sealed class ShopCfg : AbstractConfig
{
    public const int RemoveAdsKind = 0;
    public const int StarterKind = 1;
    public const int TicketKind = 2;
    public const int LimitedKind = 3;
    public const int SubscriptionKind = 4;

    public int key;
    public double price;
    public int item_type;
    public int tickets_num;
    public string name = "";
    public int group_id;
    public int discount;
    public string gpId = "";
    public string iosId = "";

    public override int Key => key;
    public double Price => price;
    public int ItemType => item_type;
    public int TicketsNum => tickets_num;
    public string Name => name;
    public int GroupId => group_id;
    public int Discount => discount;
    public string GpId => gpId;
    public string IosId => iosId;

    public static ShopCfg[] All => ConfigMgr.Instance.GetAllConfig<ShopCfg>();

    /// <summary>The first row of a kind in table order, or none.</summary>
    public static ShopCfg? FirstOf(int kind) => All.FirstOrDefault(r => r.item_type == kind);
}
