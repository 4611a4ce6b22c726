namespace Tallory.Login;

/// <summary>The sign-in screen, or the dialog that binds a guest to a social account.</summary>
public enum LoginOpenType
{
    LOGIN = 0,
    LINK = 1,
}
