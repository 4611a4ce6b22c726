namespace Tallory.Game;

/// <summary>What a player shows when the server leaves something out.</summary>
public static class DefaultConfig
{
    public const string PlayerName = "Corvin";
    public const string UnknownName = "Unknown";
    public const string PlayerHead = "img_user";
    public const string NoPlayerHead = "img_nouser";
    public const string PlayerState = "default";
}
