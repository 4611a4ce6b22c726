namespace Tallory.Desktop;

public static class ExitCodes
{
    public const int Ok = 0;
    /// <summary>The window could not run: no display, the data folder in use, no GL.</summary>
    public const int Failed = 1;
    public const int BadOption = 2;
}
