namespace Yahtzee.Tools;

/// <summary>The game's sounds, as ids of the audio table.</summary>
public enum EAudioKey
{
    /// <summary>The game's music: from the start of the game to its end, and again when sound is switched on.</summary>
    bgm = 37,
    bonus_roll = 38,
    dice_lock = 39,
    dice_fly = 40,

    /// <summary>The game's first roll, and each die of a normal roll.</summary>
    normal_roll = 41,
    play_click = 42,

    /// <summary>A roll with every die locked.</summary>
    warning = 43,

    /// <summary>A roll lands on five of a kind.</summary>
    yahtzee = 44,
    sound1 = 45,
    sound2 = 46,
}
