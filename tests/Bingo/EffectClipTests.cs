/*
 * Opens the play screen headless and reads the clips of its strike effects and chest counter,
 * because the screen's waits are measured against those clip lengths.
 */
using Velmora.Game;
using Velmora.UI;

namespace Velmora.Tests;

/// <summary>The clips whose lengths and times the play screen waits on.</summary>
public sealed class EffectClipTests
{
    [Fact]
    public void The_turret_outlasts_its_early_end_and_the_chest_counter_reads_past_its_half_after_its_wait()
    {
        using var h = new Headless();
        new BingoPlayer(h).Start(BoardType.Unique, [14, 25]);
        var layer = h.Get(BingoPlayer.Screen);
        var turret = StrikeEffects.Cannon(layer).GetComponent<Animator>()!;
        // The early end is taken off the clip's length, so a clip no longer than it would leave no
        // time to wait.
        Assert.True(turret.ClipLength(StrikeEffects.CannonClip) > Strikes.FireEndsEarly);
        var bomb = StrikeEffects.Bomb(layer).GetComponent<Animator>()!;
        Assert.All([StrikeEffects.BombClip, StrikeEffects.BombOpenClip], clip => Assert.True(bomb.ClipLength(clip) > 0));

        var box = h.Get(BingoPlayer.Screen + "/Top/bg_box");
        box.SetActive(true);
        var counter = box.GetComponent<Animator>()!;
        counter.Play(PlayScreenTemplate.BoxCountedClip);
        // Steps 0.4 seconds past the clip's length; a normalized time above 1 then shows that the
        // clip has run through while its state is still the current one.
        h.Step(counter.ClipLength(PlayScreenTemplate.BoxCountedClip) + 0.4f);
        var state = counter.GetCurrentState();
        Assert.True(state.IsName(PlayScreenTemplate.BoxCountedClip));
        Assert.True(state.NormalizedTime > 1);
    }
}
