namespace Tallory.Tasks;

/// <summary>Registers the task screens' templates.</summary>
public static class TaskTemplates
{
    public static void Install(Assets assets)
    {
    }
}
