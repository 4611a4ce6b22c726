namespace Tallory.Login;

/// <summary>Which step a sign-in retry repeats.</summary>
public enum LoginErrorType
{
    ACCOUNT = 0,
    RefreshToken = 1,
    GAME = 2,
}
