/*
 * NetJson fills these public fields by name from an activity answer; a key the answer lacks leaves
 * its field at 0 or null.
 */
namespace NetLayer.Logic;

/// <summary>A reward activity open to the player.</summary>
public sealed class ActivityDetail
{
    public int id;
    public string? name;
    public string? cover;
    public int group;
    public int sequence;
    public int max_lottery_count_per_day;
    public int max_lottery_count;
    public Award[]? awards;
    public Dictionary<string, object?>? extra;
    public int lottery_count_per_day;
    public int lottery_count;
}
