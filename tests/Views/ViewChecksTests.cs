/*
 * Plants faults in one small scene, collects what ViewChecks reports from logged warnings and from
 * its Built and Finished passes, and looks for a message about each planted fault.
 */
namespace Tallory.Views.Tests;

/// <summary>Each check of the screen sweep fires on a small scene that has its fault, so a quiet sweep means something.</summary>
public sealed class ViewChecksTests
{
    [Fact]
    public void Each_check_names_its_fault()
    {
        using var h = new Headless();
        var faults = new List<string>();
        var checks = new ViewChecks("ja", faults.Add);
        // Must come before Play and Run below, whose warnings are heard only as they are logged.
        checks.Listen(h.Runtime);
        var root = h.Runtime.Scenes.Active.Add(new Node("View"));

        var animator = new Node("Glow", root).AddComponent<Animator>();
        var swell = new AnimationClip("Swell", 1).Key("Star", AnimProperty.Scale, (0, 1), (1, 2));
        var controller = AnimatorController.Of(swell);
        controller.Layers[0].States[0].Then("Fade");
        animator.Controller = controller;
        animator.Play("Shrink");
        checks.Built(root);

        var clock = new Node("Clock", root);
        clock.AddComponent<Label>();
        // The routine cannot start on an inactive node, so Run only draws a warning.
        clock.SetActive(false);
        clock.AddComponent<TimerText>().Run();

        new Node("Title", root).AddComponent<Label>().Text = ConfigMgr.Instance.GetMessageCfg("retry")!.message;
        new Node("Body", root).AddComponent<Label>().Text = "game_error";
        // Japanese text passes the "ja" language check, so only the unfilled {0} is reported.
        new Node("Season", root).AddComponent<Label>().Text = ConfigMgr.Instance.GetText("rank_duration", japanese: true);
        checks.Finished(h.Runtime);

        string[] expected =
        [
            "has no state Shrink", "moves to Fade", "keys Star", "Routine not started: TimerText",
            "message retry in the other language", "Body shows \"game_error\", a message's key", "Season shows \"シーズン {0}\", with an argument",
        ];
        // Looks for fragments and allows repeats, since Finished checks Glow's animator again
        // after Built.
        Assert.All(expected, e => Assert.Contains(faults, f => f.Contains(e, StringComparison.Ordinal)));
    }
}
