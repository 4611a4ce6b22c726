using System.Globalization;
using Common.GameCore.Config;

namespace Tallory.Data;

/// <summary>
/// A daily task or an activity box: its title, target, what it counts, the rewards it shows and the reward
/// activities (by sequence) that pay it. In this table id 1004 stands for activity points.
/// </summary>
public sealed class TaskGroupCfg : AbstractConfig
{
    public int key;
    public int index;
    public string describe = "";
    public int condition;
    public int taskType;
    public string reward = "";
    public List<int> lotteryId = [];

    /// <summary>The reward text read as (goods id, amount) pairs.</summary>
    public Dictionary<int, int> rewards = [];

    public override int Key => key;
    public int Index => index;
    public string Describe => describe;
    public int Condition => condition;
    public int TaskType => taskType;
    public Dictionary<int, int> Reward => rewards;
    public List<int> LotteryId => lotteryId;

    public override void OnComplete()
    {
        rewards = [];
        var parts = reward.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        for (var i = 0; i + 1 < parts.Length; i += 2)
            rewards[int.Parse(parts[i], CultureInfo.InvariantCulture)] = int.Parse(parts[i + 1], CultureInfo.InvariantCulture);
    }
}
