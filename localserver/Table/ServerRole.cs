namespace Tallory.LocalServer.Table;

/// <summary>What a row describes; the value is the official row's key, and the test row's is one more.</summary>
public enum ServerRole
{
    Hub = 1,
    Account = 3,
    Activity = 5,
    WithdrawalPage = 7,
    Statistics = 9,
    Invite = 11,
    InvitationPage = 13,
}
