/*
 * Pairs each task screen's template path with the method that builds it; the builders are handed
 * over as delegates, so Install itself constructs no nodes.
 */
namespace Tallory.Tasks;

/// <summary>Registers the task screens' templates.</summary>
public static class TaskTemplates
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(DailyTaskTemplate.Path, DailyTaskTemplate.Build);
        // The lambda supplies the root name that lets one builder serve both paths.
        assets.RegisterTemplate(ActivityTaskTemplate.StarterPath, () => ActivityTaskTemplate.Build("StarterTaskDialog"));
        assets.RegisterTemplate(ActivityTaskTemplate.WeekPath, () => ActivityTaskTemplate.Build("WeekTaskDialog"));
        assets.RegisterTemplate(WeekSelectTemplate.Path, WeekSelectTemplate.Build);
        assets.RegisterTemplate(WeekSelectTemplate.TipsPath, WeekSelectTemplate.BuildTips);
    }
}
