/*
 * Covers what moves over time in the engine: routines, tweens, the animator and promises. Each
 * test builds its own Headless runtime and advances it by single frames or by seconds, then checks
 * the order and moment of what was called. NewHost supplies an active component that can run
 * routines, and Steps supplies a routine that writes its progress to a list. Promises are the
 * exception, since they call their listeners without a frame passing.
 */
namespace Engine.Tests;

public sealed class MotionTests
{
    private sealed class Host : Component;

    private static Host NewHost(Headless h)
    {
        var n = h.Runtime.Scenes.Active.Add(new Node("Host"));
        return n.AddComponent<Host>();
    }

    /// <summary>
    /// Logs once before the first wait and once after each, with the frame number, so the list's
    /// length tells how far the routine has come.
    /// </summary>
    private static IEnumerator<object?> Steps(List<string> log, params object?[] waits)
    {
        log.Add("begin");
        foreach (var w in waits)
        {
            yield return w;
            log.Add($"after {w?.GetType().Name ?? "null"} at {Time.FrameCount}");
        }
    }

    [Fact]
    public void A_routine_starts_inside_the_call_and_waits_for_what_it_yields()
    {
        using var h = new Headless();
        var host = NewHost(h);
        var log = new List<string>();
        var frame = Time.FrameCount;
        // A wait of zero seconds still gives up the current frame: "begin" is logged within this
        // call, the next entry one frame later.
        host.StartRoutine(Steps(log, Wait.Seconds(0), Wait.Seconds(0.5f)));
        Assert.Equal(["begin"], log);
        h.Frames(1);
        Assert.Equal($"after WaitSeconds at {frame + 1}", log[1]);
        // The half second counts from the end of the first wait, so 0.45 is too short and a
        // further 0.1 passes it.
        h.Step(0.45f);
        Assert.Equal(2, log.Count);
        h.Step(0.1f);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void Routines_die_with_deactivation_and_can_wait_on_each_other()
    {
        using var h = new Headless();
        var host = NewHost(h);
        var inner = new List<string>();
        var outer = new List<string>();
        var first = host.StartRoutine(Steps(inner, Wait.Seconds(1)));
        // Yielding the handle of another routine waits for its end: nothing at 0.5 seconds, the
        // second entry by 1.1, after the inner wait of 1.
        host.StartRoutine(Steps(outer, first));
        h.Step(0.5f);
        Assert.Single(outer);
        h.Step(0.6f);
        Assert.Equal(2, outer.Count);

        var doomed = new List<string>();
        host.StartRoutine(Steps(doomed, Wait.Seconds(0.1f)));
        // Off and on within one frame is enough to end the routine for good; being active again
        // does not resume it.
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        h.Step(1);
        Assert.Equal(["begin"], doomed);
    }

    [Fact]
    public void End_of_frame_waits_come_after_layout()
    {
        using var h = new Headless();
        var host = NewHost(h);
        var parent = new Node("Row", host.Node);
        parent.AddComponent<RowLayout>().Spacing = 10;
        var a = new Node("A", parent);
        a.Rect.SizeDelta = new Vector2(50, 50);
        var b = new Node("B", parent);
        b.Rect.SizeDelta = new Vector2(50, 50);
        // Starts as NaN, which equals no expected number, so a check that never ran would fail.
        float seen = float.NaN;
        IEnumerator<object?> Check()
        {
            yield return Wait.EndOfFrame;
            seen = b.Rect.AnchoredX;
        }
        host.StartRoutine(Check());
        h.Frames(1);
        // A is 50 wide and the spacing is 10, so B begins at 60 and its centre lies 25 further.
        // Read before layout, the position would be a different one.
        Assert.Equal(60 + 25, seen);
    }

    [Fact]
    public void A_sequence_eases_as_a_whole_and_calls_back_in_order()
    {
        using var h = new Headless();
        var node = new Node("Panel", NewHost(h).Node);
        var calls = new List<string>();
        var seq = Tweens.Sequence();
        // The ease of the whole warps time across both legs. At 0.1 of 0.25 seconds, OutQuad turns
        // 0.4 into 0.64, or 0.16 seconds: 80% of the first leg and a scale near 0.88 when starting
        // from 0.001. Without it the scale would be about 0.55, below the range checked.
        seq.Append(node.Rect.TweenScale(1.1f, 0.2f).SetEase(Ease.Linear))
            .Append(node.Rect.TweenScale(1f, 0.05f).SetEase(Ease.Linear))
            .SetEase(Ease.OutQuad);
        seq.OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete"));
        node.Rect.LocalScale = new Vector3(0.001f, 0.001f, 1);
        h.Step(0.1f);
        Assert.Equal(["start"], calls);
        Assert.InRange(node.Rect.LocalScale.X, 0.7f, 1.1f); // eased: well past half way at 40% of the time
        h.Step(0.2f);
        Assert.Equal(["start", "complete"], calls);
        Assert.Equal(1f, node.Rect.LocalScale.X, 3);
    }

    [Fact]
    public void Zero_length_tweens_complete_and_a_kill_from_inside_a_step_is_safe()
    {
        using var h = new Headless();
        var node = new Node("N", NewHost(h).Node);
        var done = false;
        node.Rect.TweenMoveX(300, 0).OnComplete(() => done = true);
        h.Frames(1);
        Assert.True(done);
        Assert.Equal(300, node.Rect.AnchoredX);

        var steps = 0;
        var t = node.Rect.TweenMoveY(100, 1);
        // Kills the node's tweens from within a tween's own step. The count must stop at exactly 3
        // although half a second holds many more frames, and the scale tween must end with it.
        t.OnStep(() => { if (++steps == 3) node.KillTweens(); });
        var other = node.Rect.TweenScale(2f, 1); // coexists until killed with the node's tweens
        h.Step(0.5f);
        Assert.Equal(3, steps);
        Assert.False(other.IsActive);
    }

    [Fact]
    public void The_animator_latches_triggers_fires_events_and_restarts_on_activation()
    {
        using var h = new Headless();
        var host = NewHost(h);
        // The event sits at 0.4 of a 0.5 second clip, so it fires before the clip ends.
        var pop = new AnimationClip("pop", 0.5f).Key("", AnimProperty.Scale, (0, 0), (0.5f, 1)).Event(0.4f, "finish", 7, "x");
        var idle = new AnimationClip("idle", 1f, loop: true);
        var controller = new AnimatorController();
        var layer = controller.Layer();
        layer.State("idle", idle).OnTrigger("go", "pop");
        layer.State("pop", pop);
        var animator = host.AddComponent<Animator>();
        animator.Controller = controller;
        var events = new List<AnimationEvent>();
        animator.Fired += events.Add;
        h.Step(0.2f);
        animator.SetTrigger("go");
        h.Frames(1);
        Assert.True(animator.GetCurrentState().IsName("pop"));
        // Runs past the clip's end: the state stays on "pop" with a normalized time above 1, the
        // scale holds its last key, and the event has fired once.
        h.Step(0.6f);
        Assert.Equal([new AnimationEvent(0.4f, "finish", 7, "x")], events);
        Assert.True(animator.GetCurrentState().NormalizedTime > 1);
        Assert.Equal(1, host.Rect.LocalScale.X, 3);
        Assert.Equal(0.5f, animator.ClipLength("pop"));

        host.Node.SetActive(false);
        animator.SetTrigger("go"); // harmless while inactive
        // Neither the trigger nor this call survives the inactive spell; activation starts again
        // from the first state, "idle".
        animator.Play("pop");
        host.Node.SetActive(true);
        Assert.True(animator.GetCurrentState().IsName("idle"));
    }

    [Fact]
    public void Promises_run_listeners_at_once_and_all_waits_for_every_one()
    {
        using var h = new Headless();
        var a = new Promise<int>();
        var b = new Promise<int>();
        var seen = new List<int>();
        // A chained listener receives the same value, after the one before it: 1, then 10.
        a.Then(seen.Add).Then(v => seen.Add(v * 10));
        var all = Promise.All([a, b]);
        a.Resolve(1);
        Assert.Equal([1, 10], seen);
        Assert.False(all.IsDone);
        b.Resolve(2);
        // Results follow the order of the promises passed in.
        Assert.Equal([1, 2], all.Value!);
        a.Then(seen.Add); // already settled: runs now
        Assert.Equal([1, 10, 1], seen);
        var failed = new Promise<string>();
        Exception? caught = null;
        // The rejection passes through the Then without a value to measure and reaches the Catch
        // at its end.
        failed.Then(s => s.Length).Catch(e => caught = e);
        failed.Reject(new InvalidOperationException("no"));
        Assert.IsType<InvalidOperationException>(caught);
    }
}
