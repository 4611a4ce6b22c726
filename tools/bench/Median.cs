/*
 * Takes the middle of a sorted copy: 4, 1, 9, 2 gives 3.
 */
namespace Tallory.Bench;

public static class Median
{
    public static double Of(List<double> values)
    {
        var sorted = values.Order().ToList();
        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
