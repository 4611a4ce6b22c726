/*
 * Names power-up kinds as compile-time constants. The numbers are sparse, from 100 to 243, so look
 * them up by value and not as array positions.
 */
namespace NetLayer.Marisel;

/// <summary>Power-ups of the bingo game server.</summary>
public static class PropType
{
    public const int Treasure = 100;
    public const int Gold = 101;
    public const int BingoNow = 110;
    public const int Airplane = 121;
    public const int Rocket = 122;
    public const int Bomb = 124;
    public const int Prompt = 201;
    public const int SpeedUp = 230;
    public const int DaubOnce = 241;
    public const int DaubTwice = 242;
    public const int DaubThreeTimes = 243;
}
