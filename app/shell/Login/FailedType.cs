namespace Tallory.Login;

/// <summary>What the short notice dialog tells: a failed social sign-in, a failed ticket delivery, an invitation.</summary>
public enum FailedType
{
    Authorization = 0,
    TicketAdd = 1,
    Invite = 2,
}
