/*
 * Builds the shortcut's node tree in code and hands its parts to a TaskIconAnimation, which runs
 * them afterwards. Two animators are made: one shakes the daily picture while a reward waits, the
 * other slides the whole body in and out. Clips find their nodes by name, and the widget finds
 * states, triggers and the "icon" pictures by name, so a rename here must be matched there.
 */
using Tallory.Theme;

namespace Tallory.Tasks;

/// <summary>
/// The task shortcut a settlement screen carries as its child "Task": a violet daily button with today's count
/// and a red mark, and a gold bounty button with its countdown, on a body that flies in from the right.
/// </summary>
public static class TaskIconTemplate
{
    public const float Size = 190;
    public const float Travel = 320;

    public static TaskIconAnimation Build(Node parent, Vector2 position)
    {
        var task = Pieces.Node("Task", parent, new Vector2(Size, Size + 40), position);
        // The fly clips move this inner node, so the outer one keeps the position the caller gave.
        var body = Pieces.Node("body", task, new Vector2(Size, Size + 40));
        // Added before its buttons exist. Its Bind skips null buttons and runs again in OnShow,
        // which is when the taps are sure to be wired.
        var widget = task.AddComponent<TaskIconAnimation>();

        var daily = Pieces.Panel("btn_daily_task", body, Tone.Violet, new Vector2(Size, Size), new Vector2(0, 20), 48);
        widget.btn_daily_task = daily.Node.AddComponent<UIButton>();
        Pieces.Picture("pic", daily.Node, "Atlas/Icons/calendar", new Vector2(110, 110), new Vector2(0, 22));
        Pieces.Picture("icon", daily.Node, "UI/Atlas/Lang/text_task", new Vector2(170, 56), new Vector2(0, -52));
        var count = Pieces.Panel("count", daily.Node, Tone.Night, new Vector2(120, 52), new Vector2(0, -118), 26);
        count.Lip = 3;
        count.Gloss = false;
        count.RaycastTarget = false;
        widget.lb_task = Pieces.Title("lb_task", count.Node, "", 32, new Vector2(110, 46), new Vector2(0, 2));
        widget.task_red = Pieces.Picture("task_red", daily.Node, "Atlas/Icons/red_dot", new Vector2(52, 52), new Vector2(74, 74)).Node;
        // The shake takes the first 0.48 seconds, tilting 12 degrees each way and swelling to
        // 1.15, and the picture then rests until the loop restarts at 1.4.
        var wobble = new AnimationClip("Effect_Task", 1.4f, loop: true)
            .Key("pic", AnimProperty.RotationZ, KeyShape.Smooth, (0, 0), (0.12f, -12), (0.24f, 12), (0.36f, -8), (0.48f, 0), (1.4f, 0))
            .Key("pic", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.24f, 1.15f), (0.48f, 1), (1.4f, 1));
        // Holds the tilt at 0, so a picture caught in mid-shake is set upright.
        var still = new AnimationClip("Idle", 0.01f).Key("pic", AnimProperty.RotationZ, KeyShape.Step, (0, 0));
        var attention = AnimatorController.Of(still, wobble);
        // RefreshTaskCount sets this bool from the number of unclaimed rewards, which moves the
        // animator both ways.
        attention.Layers[0].Find("Idle")!.OnBool(TaskIconAnimation.Play, true, "Effect_Task");
        attention.Layers[0].Find("Effect_Task")!.OnBool(TaskIconAnimation.Play, false, "Idle");
        widget.anim_task = daily.Node.AddComponent<Animator>();
        widget.anim_task.Controller = attention;

        var bounty = Pieces.Panel("btn_starter_task", body, Tone.Gold, new Vector2(Size, Size), new Vector2(0, 20), 48);
        widget.btn_starter_task = bounty.Node.AddComponent<UIButton>();
        Pieces.Picture("pic", bounty.Node, TaskArt.Money(3), new Vector2(150, 100), new Vector2(0, 26));
        Pieces.Picture("icon", bounty.Node, "UI/Atlas/Lang/text_bounty", new Vector2(170, 56), new Vector2(0, -46));
        var pill = Pieces.Panel("time", bounty.Node, Tone.Night, new Vector2(200, 52), new Vector2(0, -118), 26);
        pill.Lip = 3;
        pill.Gloss = false;
        pill.RaycastTarget = false;
        widget.startTimeText = Pieces.Title("lb_time", pill.Node, "", 30, new Vector2(190, 46), new Vector2(0, 2));
        widget.startTimer = widget.startTimeText.Node.AddComponent<global::Game.ClockBehaviour>();
        // The widget swaps the buttons by flipping each one's active state, so they must start
        // opposite; otherwise both would show or both would vanish.
        bounty.Node.SetActive(false);

        // This clock times the flights and runs alongside the bounty countdown, so each needs its
        // own. It sits outside the buttons, which are switched off in turn.
        widget.funcClock = Pieces.Node("funcClock", task, Vector2.Zero).AddComponent<global::Game.ClockBehaviour>();
        widget.task_eff = task.AddComponent<Animator>();
        // Starts 320 to the right, overshoots to -16 at 0.3 seconds and settles at 0; the fly-out
        // plays the same path backwards.
        var flyIn = new AnimationClip(TaskIconAnimation.FlyIn, 0.4f)
            .Key("body", AnimProperty.PosX, KeyShape.Smooth, (0, Travel), (0.3f, -16), (0.4f, 0));
        // PlayFlyOutTask reads this clip's length to time the swap, so a longer clip delays the
        // swap with it.
        var flyOut = new AnimationClip(TaskIconAnimation.FlyOut, 0.4f)
            .Key("body", AnimProperty.PosX, KeyShape.Smooth, (0, 0), (0.1f, -16), (0.4f, Travel));
        var fly = AnimatorController.Of(flyIn, flyOut);
        // Each state answers only the trigger that leads to the other one.
        fly.Layers[0].Find(TaskIconAnimation.FlyIn)!.OnTrigger("Out", TaskIconAnimation.FlyOut);
        fly.Layers[0].Find(TaskIconAnimation.FlyOut)!.OnTrigger("In", TaskIconAnimation.FlyIn);
        widget.task_eff.Controller = fly;
        return widget;
    }
}
