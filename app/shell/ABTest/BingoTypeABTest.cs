using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>The game type the lobby selects first.</summary>
public sealed class BingoTypeABTest : BaseABTest<BingoTypeABTest>
{
    public override int ID => 796;
    public const int PropBingo = 4;

    public int quiz_type = PropBingo;

    protected override void Parse(JsonObject settings) => quiz_type = NetLayer.JsonHelper.optInt(settings, "quiz_type");
    protected override void Fail() => quiz_type = PropBingo;

    /// <summary>Forces the first game back to prop bingo, whatever the host said.</summary>
    public void Reset0() => quiz_type = PropBingo;
}
