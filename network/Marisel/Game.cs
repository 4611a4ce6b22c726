/*
 * Describes one bingo session as plain fields; GameWebApi.GetGameInfoList reads a list of them
 * from the answer's "games" member.
 */
namespace NetLayer.Marisel;

/// <summary>A bingo session.</summary>
public sealed class Game
{
    public int id;
    public int sequence;
    public int costType;
    public double cost;
    public string? title;
    public string? description;
    public long startTime;
    public long endTime;
    public int cardNum;
    public int shadowCardNum;
    public int cardLevel;
    public int userUnlockLevel;
}
