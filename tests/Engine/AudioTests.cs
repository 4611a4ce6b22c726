/*
 * Checks that a sound source keeps its playing state by the clock and the clip's length when there
 * is no audio device.
 */
namespace Engine.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_source_without_a_device_plays_for_the_clip_s_length_and_can_loop_or_stop()
    {
        using var h = new Headless();
        var clip = h.Runtime.Assets.Load<AudioClip>("Audio/bingo_claim")!;
        Assert.InRange(clip.Length, 0.2f, 5f);
        var source = h.Runtime.Scenes.Active.Add(new Node("Sound")).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        Assert.True(source.IsPlaying);
        h.Step(clip.Length + 0.1f);
        Assert.False(source.IsPlaying);
        source.Loop = true;
        source.Time = 0.1f;
        source.Play();
        // Two clip lengths, begun 0.1 seconds in, pass the clip's end at least once, so only
        // looping can keep it playing.
        h.Step(clip.Length * 2);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }
}
