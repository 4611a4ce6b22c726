namespace Tallory.LocalServer.Activities;

/// <summary>The reward-activity service's "code" values; only 10000 is success.</summary>
public static class ActivityCodes
{
    public const int Succeed = 10000;
    public const int NoReward = 10004;
    public const int NoUser = 10006;
    public const int OverTheLimit = 10014;
    public const int SignatureFailed = 10022;
    public const int SecretKeyInvalid = 20000;
}
