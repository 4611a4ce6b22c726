using System.Globalization;

namespace Tallory.Bench;

/// <summary>The bench's lines: "name: value", and for a figure with a goal, the goal and whether it was met.</summary>
public static class Report
{
    public static void Print(string name, object value) => Console.WriteLine($"{name}: {value}");

    /// <summary>A figure that must stay at most (or, for a speed, at least) its goal; the note says where it came from.</summary>
    public static void Figure(string name, double value, string format, double goal, bool atMost = true, string? note = null)
    {
        var met = atMost ? value <= goal : value >= goal;
        var shown = value.ToString(format, CultureInfo.InvariantCulture);
        var where = note is null ? "" : $" ({note})";
        var sign = atMost ? "<=" : ">=";
        Console.WriteLine($"{name}: {shown}{where}  goal {sign} {goal.ToString(CultureInfo.InvariantCulture)}  {(met ? "met" : "MISSED")}");
    }
}
