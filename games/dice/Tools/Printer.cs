namespace Yahtzee.Tools;

/// <summary>Hooks for printing dice and scores while debugging; they print nothing in a normal build.</summary>
public static class Printer
{
    public static void LogDiceGroup(string tag, int[] group) { }

    public static void LogScore(int[] group, int x3, int x4, int house, int small, int large, int yahtzee, int chance) { }
}
