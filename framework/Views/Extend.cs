/*
 * Switches a node on or off, doing nothing for null.
 */
namespace Common.GameCore.MVC;

public static class Extend
{
    public static void SetUIActive(this Node? node, bool active) => node?.SetActive(active);
}
