/*
 * Names the service's result codes as compile-time constants, usable as switch labels. Code that
 * uses them gets the numbers built in, so it must be rebuilt when one changes.
 */
namespace NetLayer.Logic;

/// <summary>The reward-activity service's codes; only 10000 is success.</summary>
public static class LotteryErrorCode
{
    public const int SUCCEED = 10000;
    /// <summary>
    /// Differs from SUCCEED, so a test for 10000 alone puts a win among the unsuccessful answers.
    /// </summary>
    public const int WIN_REWARD = 10003;
    public const int NO_REWARD = 10004;
    public const int NO_USER = 10006;
    public const int USER_EXISTS = 10009;
    public const int ALREADY_REDEEMED = 10010;
    public const int UNDERSTOCK = 10013;
    public const int LOTTERY_TIMES_OVER_THE_LIMIT = 10014;
    public const int CONSUMPTION_FAILED = 10016;
    public const int CONSUMPTION_REPEAT = 10017;
    public const int ASSET_NOT_ENOUGH = 10019;
    public const int REDEEM_TIMES_OVER_THE_LIMIT = 10020;
    public const int SDK_LOGIN_FAILED = 10021;
    public const int SDK_SIGNATURE_FAILED = 10022;
    public const int USER_ASSET_MODIFY_FAILED = 10023;
    public const int CUSTOM_ADD_OVER_LIMIT = 10024;
    public const int ENCRYPT_SECRET_KEY_INVALID = 20000;
}
