using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>Whether the first match promises cash (on) or tickets; the bingo game's guide reads it from its model.</summary>
public sealed class GuideABTest : BaseABTest<GuideABTest>
{
    public override int ID => 906;
    public bool bSwitch;

    public override void Init()
    {
        base.Init();
        Velmora.Game.BingoControl.Instance.Model.GuideAbSwitch = bSwitch;
    }

    protected override void Parse(JsonObject settings) => bSwitch = On(settings, "switch");
    protected override void Fail() => bSwitch = false;

    /// <summary>Forces the switch on, whatever the host said.</summary>
    public void Reset0() => bSwitch = true;
}
