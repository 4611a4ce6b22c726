/*
 * Checks the highlight masks that dim the screen around one control and let touches through a hole
 * over it. Each test makes a Headless harness, and those that need a scene build a Stage: a canvas
 * with two buttons that count their taps, over which Mask lays a full-screen mask. The mask works
 * out its hole from clipRect as frames run, so tests advance frames after setting or moving a
 * target. MaskPicture supplies the alpha that decides whether a point is dimmed.
 */
using Tallory.Guide;
using Tallory.Theme;

namespace Tallory.App.Tests.Match;

/// <summary>The highlight masks: what a finger reaches through the hole, and how the hole follows its target.</summary>
public sealed class GuideMaskTests
{
    private sealed class Stage
    {
        public readonly Node Canvas;
        public readonly Node Target;
        public readonly Node Other;
        public int TargetTaps;
        public int OtherTaps;

        /// <summary>
        /// The buttons are 400 by 200 and lie on opposite sides of the centre, so a hole over
        /// Target does not touch Other.
        /// </summary>
        public Stage(Headless h)
        {
            Canvas = h.Runtime.Scenes.Active.Add(new Node("Canvas"));
            Canvas.Rect.Stretch();
            Target = Pieces.Button("Target", Canvas, Tone.Green, "", new Vector2(400, 200), new Vector2(0, 300)).Node;
            Other = Pieces.Button("Other", Canvas, Tone.Violet, "", new Vector2(400, 200), new Vector2(0, -400)).Node;
            Target.GetComponent<UIButton>()!.onClick = _ => TargetTaps++;
            Other.GetComponent<UIButton>()!.onClick = _ => OtherTaps++;
            h.Frames(2);
        }

        /// <summary>
        /// The mask is added after the buttons and stretched over the canvas, so it meets their
        /// touches first. Each mask type declares its own clipRect, hence the two casts; without
        /// aim the target stays unset.
        /// </summary>
        public T Mask<T>(bool aim) where T : HighlightMask, new()
        {
            var node = new Node("Mask", Canvas);
            node.Rect.Stretch();
            var mask = node.AddComponent<T>();
            if (aim && mask is GuideMask g) g.clipRect = Target.Rect;
            if (aim && mask is GuideMaskProg p) p.clipRect = Target.Rect;
            return mask;
        }
    }

    [Fact]
    public void Touches_reach_the_control_in_the_hole_only_when_the_mask_does_not_block()
    {
        using var h = new Headless();
        var stage = new Stage(h);
        var mask = stage.Mask<GuideMask>(aim: false);
        h.Frames(2).Tap(stage.Target).Tap(stage.Other);
        // With no target there is no hole, and the mask swallows both taps.
        Assert.Equal((0, 0), (stage.TargetTaps, stage.OtherTaps));

        mask.clipRect = stage.Target.Rect;
        // Blocking wins over the hole: even a tap on the highlighted control is stopped.
        mask.BlockRaycast = true;
        h.Frames(2).Tap(stage.Target);
        Assert.Equal(0, stage.TargetTaps);

        mask.BlockRaycast = false;
        // No frame runs between clearing the flag and this tap, so the change has to work at once.
        h.Tap(stage.Target).Tap(stage.Other);
        Assert.Equal((1, 0), (stage.TargetTaps, stage.OtherTaps));
    }

    [Fact]
    public void The_hole_moves_with_its_target_on_the_next_frame()
    {
        using var h = new Headless();
        var stage = new Stage(h);
        var mask = stage.Mask<GuideMask>(aim: true);
        h.Frames(2);
        stage.Target.Rect.AnchoredPosition = new Vector2(0, -100);
        h.Frames(1);
        var centre = Headless.CentreOf(stage.Target);
        Assert.Equal(centre, mask.Hole.Center);
        Assert.False(mask.VisibleAt(centre));
        // The target is 200 high, so a point 200 from its centre lies 100 beyond the edge of the
        // hole.
        Assert.True(mask.VisibleAt(centre + new Vector2(0, 200)));
    }

    [Fact]
    public void An_alpha_of_exactly_the_threshold_counts_as_dimmed()
    {
        // With all four alphas at the threshold, any blend of them is the threshold too, which
        // tests the boundary itself.
        var picture = new MaskPicture(2, 2, [MaskPicture.ClearAlpha, MaskPicture.ClearAlpha, MaskPicture.ClearAlpha, MaskPicture.ClearAlpha]);
        Assert.True(picture.Sample(new Vector2(0.5f, 0.5f)) >= MaskPicture.ClearAlpha);
        var hole = MaskPicture.Hole();
        Assert.True(hole.Sample(new Vector2(0.5f, 0.5f)) < MaskPicture.ClearAlpha);
        Assert.True(hole.Sample(new Vector2(0, 0)) >= MaskPicture.ClearAlpha);
    }

    [Fact]
    public void The_animated_hole_shrinks_from_the_whole_screen_onto_a_centred_target_in_a_second()
    {
        using var h = new Headless();
        var stage = new Stage(h);
        stage.Target.Rect.AnchoredPosition = Vector2.Zero;
        var mask = stage.Mask<GuideMaskProg>(aim: true);
        h.Frames(1);
        var done = false;
        mask.StartAnim(1)!.OnComplete(() => done = true);
        var screen = h.Runtime.Screen.CanvasSize;
        // Before any time passes the hole is the whole screen, so the animation starts with
        // nothing dimmed.
        Assert.Equal(new Rect(0, 0, screen.X, screen.Y), mask.Hole);

        h.Step(0.5f);
        var half = mask.Hole;
        // The target sits at the screen's centre, so the shrinking hole must stay centred all the
        // way.
        Assert.Equal(screen.X / 2, half.Center.X, 1);
        Assert.Equal(screen.Y / 2, half.Center.Y, 1);
        Assert.InRange(half.Width, 400, screen.X);
        // Together with the first half second this makes 1.05 seconds, just past the end of the
        // one-second tween.
        h.Step(0.55f);
        Assert.True(done);
        Assert.Equal(new Vector2(400, 200), mask.Hole.Size);
    }

    [Fact]
    public void An_animated_mask_without_a_target_gives_no_tween()
    {
        using var h = new Headless();
        var mask = new Stage(h).Mask<GuideMaskProg>(aim: false);
        Assert.Null(mask.StartAnim(1));
    }
}
