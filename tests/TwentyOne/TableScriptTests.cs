using Common.GameCore;

namespace TweentyOne.Tests;

public sealed class TableScriptTests
{
    [Fact]
    public void Debug_positions()
    {
        using var p = new TablePlayer();
        p.Start("10S 7H AD 5C 9C 4H");
        p.Place(0, 0);
        var group = p.Table("GameArea/GameContainer/Row/Col0/Group");
        foreach (var slot in group.Children) System.Console.WriteLine($"{slot.Name} {slot.ChildCount} {slot.Rect.Position}");
        foreach (var c in PokerEntity.m_track) System.Console.WriteLine($"{c.info} {c.Node.Parent?.Name} {c.Node.Rect.Position} {c.Node.ActiveSelf}");
    }
}
