/*
 * Checks what surrounds the dice game: the final sheet with its stored bests, the settings
 * switches, the choice of language atlas, the dice tumble and the shipped tables. The sheet and
 * switch tests are sequences in which each step starts from the state the previous one left in
 * prefs or audio, so their order matters. Scored builds boards for the sheet, and the nested Audio
 * records which clips the switches ask for.
 */
using System.Text.Json;
using Yahtzee.Game;
using Yahtzee.Tools;

namespace Dice.Tests;

public sealed class SheetAndSettingsTests
{
    private const string Badge = "<quad name=\"pop_icon_new\" width=90 offset=1></quad>";

    /// <summary>
    /// Points are stored directly by key without any dice, so a row can hold a value no roll could
    /// earn, such as 1234 for key 1.
    /// </summary>
    private static ScoreBoard Scored(params (int key, int score)[] rows)
    {
        var board = new ScoreBoard(new ScoreValues());
        foreach (var (key, score) in rows) board.AddTotleScore(score, key);
        return board;
    }

    [Fact]
    public void The_sheet_shows_every_line_and_raises_only_the_bests_it_beats()
    {
        var store = new MemoryPrefs();
        var prefs = new YahtzeePrefs(store) { BestToday = 120, BestAllTime = 200 };
        // Reads the store directly to show that setting a property writes through to it under
        // these exact keys.
        Assert.Equal([120, 200], new[] { "_Yahtzeebest_today", "_Yahtzeebest_all_time" }.Select(k => store.Values[k]));

        // 20 + 25 + 50 = 95 beats neither best, so both are shown without a badge. The score of
        // key k appears at Categories[k - 1], and rows without a score show 0.
        var low = FinalSheet.Show(Scored((13, 20), (9, 25), (3, 50)), prefs, bTimeOut: false);
        Assert.Equal(("95", "120", "200", "pop_text_yahtzee", "0"), (low.Final, low.BestToday, low.BestAllTime,
            low.Title, low.Bonus));
        Assert.Equal(["0", "0", "50", "0", "0", "0", "0", "0", "25", "0", "0", "0", "20"], low.Categories);

        var board = Scored((6, 30), (13, 25), (12, 50));
        board.AddExtraScore(6);
        board.AddBonusScore();
        // Show also saves a best that it beats: 190 passes 120 but not 200, so only today's best
        // is raised and badged.
        var high = FinalSheet.Show(board, prefs, bTimeOut: true);
        // 30 + 25 + 50 + extra 50 + bonus 35
        Assert.Equal(("190", "190" + Badge, "200", "pop_text_timesup", "35", "80"), (high.Final, high.BestToday,
            high.BestAllTime, high.Title, high.Bonus, high.Categories[5]));
        Assert.Equal(190, prefs.BestToday);

        // The day change clears today's best, so the next sheet shows today's badge again.
        prefs.BestToday = 0;
        var big = Scored((1, 1234));
        var next = FinalSheet.Show(big, prefs, false);
        Assert.Equal(("1,234" + Badge, "1,234" + Badge), (next.BestToday, next.BestAllTime));
        Assert.Equal((1234, 1234), (prefs.BestToday, prefs.BestAllTime));
    }

    [Fact]
    public void Settings_switches_act_on_every_real_change_and_on_nothing_else()
    {
        var audio = new Audio { SoundOn = true, MusicOn = true, VibrationOn = true };
        var switches = new SettingsSwitches(audio);
        switches.OnSoundToggleChanged(true); // set from the stored state as the dialog shows
        switches.OnVibrateToggleChanged(true);
        Assert.Empty(audio.Played);

        // Switching sound off plays 1, switching it on plays 1 and then 37, and switching
        // vibration off plays 1, which together give 1, 1, 37, 1.
        switches.OnSoundToggleChanged(false);
        switches.OnSoundToggleChanged(true);
        switches.OnVibrateToggleChanged(false);
        Assert.Equal([1, 1, 37, 1], audio.Played);
        Assert.Equal((true, true, false), (audio.SoundOn, audio.MusicOn, audio.VibrationOn));

        // The switch compares with the current state of audio, not with its own last value. That
        // value was already true, yet this call counts as a change and adds 1 and 37.
        audio.SoundOn = false; // switched off elsewhere, say in the lobby
        switches.OnSoundToggleChanged(true);
        Assert.Equal([1, 1, 37, 1, 1, 37], audio.Played);
    }

    /// <summary>
    /// Only some languages add a suffix: 34 keeps the plain path. An atlas given by its full path
    /// stays as it is, even for language 14, which has a suffix for LangYahtzee.
    /// </summary>
    [Theory]
    [InlineData("LangYahtzee", 14, "UI/Atlas/LangYahtzee_fr")]
    [InlineData("LangYahtzee", 15, "UI/Atlas/LangYahtzee_de")]
    [InlineData("LangYahtzee", 22, "UI/Atlas/LangYahtzee_jp")]
    [InlineData("LangYahtzee", 34, "UI/Atlas/LangYahtzee")]
    [InlineData("UI/Atlas/Yahtzee", 14, "UI/Atlas/Yahtzee")]
    public void A_language_atlas_is_chosen_by_the_device_language(string atlas, int language, string path)
    {
        Assert.Equal(path, LanguageAtlas.PathFor(atlas, language));
        Assert.Equal("UI/Atlas/LangYahtzee", LanguageAtlas.FallbackFor(LanguageAtlas.Yahtzee));
    }

    [Fact]
    public void A_die_tumbles_a_full_turn_each_way_on_every_axis_and_rests_on_its_face()
    {
        Assert.Equal(new Vector3(180, 0, 0), DieTumble.Rest(1));
        Assert.Equal(new Vector3(0, 90, -90), DieTumble.Rest(4));
        Assert.Equal(Vector3.Zero, DieTumble.Rest(6));
        Assert.Throws<ArgumentOutOfRangeException>(() => DieTumble.Rest(0));
        var random = new RandomSource(7);
        var turns = new HashSet<float>();
        for (var i = 0; i < 50; i++)
        {
            // Taking away the resting angles leaves only the added turn. A full turn on an axis
            // does not alter where the die ends, so it still rests on face 5.
            var turn = DieTumble.Target(5, random) - DieTumble.Rest(5);
            turns.UnionWith([turn.X, turn.Y, turn.Z]);
        }
        // The 150 values collapse to two, so every axis turns each time and 0 never occurs. The
        // set has no order of its own, hence the sort.
        Assert.Equal([-360f, 360f], turns.Order());
    }

    [Fact]
    public void The_category_table_names_each_category_once_and_the_sounds_are_in_the_audio_table()
    {
        Assert.Equal(Enumerable.Range(1, 14), Table.Rows.Keys.Order());
        Assert.Equal(14, Table.Rows.Values.Select(r => r.Name).Distinct().Count());
        Assert.All(Table.Rows.Values, r => Assert.False(r.Icon == "" || r.Desc == ""));

        using var audio = JsonDocument.Parse(ShippedTables.Text("AudioCfg"));
        var keys = audio.RootElement.EnumerateArray().Select(r => r.GetProperty("key").GetInt32()).ToHashSet();
        // The check runs one way: each enum value needs a row in the audio table, but the table
        // may hold further keys.
        Assert.All(Enum.GetValues<EAudioKey>(), k => Assert.Contains((int)k, keys));
    }

    /// <summary>
    /// Records each clip id whatever the switches say, so the tests see what was requested even
    /// while sound is off.
    /// </summary>
    private sealed class Audio : IAudioSwitches
    {
        public bool SoundOn { get; set; }
        public bool MusicOn { get; set; }
        public bool VibrationOn { get; set; }
        public List<int> Played { get; } = [];
        public void PlayClipById(int id) => Played.Add(id);
    }
}
