/*
 * Turns named animation events into sounds: OnAnimationEvent compares the event's name with two
 * constants and plays the matching clip id through AudioMgr. A name that matches neither is
 * ignored, and no state is kept.
 */
using Common;

namespace Velmora.UI;

/// <summary>Plays the sounds a cell's line clip asks for by its events.</summary>
public sealed class BingoAnimationEvent : Component, IAnimationEventHandler
{
    public const string LineAudio = "PlayBingoLineAudio", ScoreAudio = "PlayBingoScoreAudio";
    public const int LineSound = 27, ScoreSound = 28;

    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == LineAudio) PlayBingoLineAudio();
        else if (e.Name == ScoreAudio) PlayBingoScoreAudio();
    }

    public void PlayBingoLineAudio() => AudioMgr.Instance.PlayClipById(LineSound);

    public void PlayBingoScoreAudio() => AudioMgr.Instance.PlayClipById(ScoreSound);
}
