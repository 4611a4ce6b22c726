/*
 * Carries one redemption request without validating it; unset numbers stay 0, and unset texts and
 * the image array stay null.
 */
namespace NetLayer.Logic;

/// <summary>A redemption request.</summary>
public sealed class RedeemForm
{
    public long goods_id;
    public string? remark;
    public int cost_type;
    public string? nick_name;
    public string? email;
    public int gender;
    public string? country;
    public string? extra;
    public string? pay_account;
    public int pay_account_type;
    public string[]? redeem_image;
}
