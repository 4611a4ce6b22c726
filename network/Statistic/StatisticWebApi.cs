using NetLayer.Tallory;
using Network.Config;

namespace NetLayer.Statistic;

/// <summary>The statistics service speaks the game family's protocol; it only counts adverts shown.</summary>
public sealed class StatisticWebApi(ServerPrefixCfg cfg) : GameWebApi(cfg);
