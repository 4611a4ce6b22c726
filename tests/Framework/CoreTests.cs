/*
 * Exercises the framework's core behind the screens: models, routines, notices, config tables,
 * countdowns, the app clock and sounds. Each test first builds its own Headless, which hosts the
 * run and is disposed at the end, and only then reaches for singletons such as
 * NoticeCenter.Instance. Time passes only when a test moves it with Step, Frames or Clock.Advance,
 * so the checks need no sleeping. Where a step is expected to log an error, AllowErrors is
 * switched on just before it.
 */
using Common.GameCore;
using Common.GameCore.Config;
using Common.GameCore.Config.Data;
using Common.GameCore.MVC;

namespace Framework.Tests;

public sealed class CoreTests
{
    private sealed class Counter : BaseModel<Counter>;

    /// <summary>
    /// Counts its Init calls, so that a test can tell whether reading Instance again sets the
    /// control up again.
    /// </summary>
    private sealed class Probe : BaseControl<Probe>
    {
        public int Inits;
        protected override void Init() => Inits++;
    }

    /// <summary>
    /// The base call comes before the callback, so the code is already in Calls when a callback
    /// throws or changes the model's list of views.
    /// </summary>
    private sealed class Listener(Action<int>? onData = null) : Recording
    {
        public override string Path => "Test/A";
        public override EViewType ViewType => EViewType.Main;
        public override void UpdateData(int code)
        {
            base.UpdateData(code);
            onData?.Invoke(code);
        }
    }

    [Fact]
    public void Models_tell_each_view_once_and_survive_changes_and_errors_during_the_walk()
    {
        using var h = new Headless();
        var model = Counter.Instance;
        Assert.Same(model, Counter.Instance);
        var late = new Listener();
        var first = new Listener(code =>
        {
            // The late view joins while code 1 is being sent, so it must miss that code and first
            // hear code 2.
            if (code == 1) model.RegisterDataUpdate(late); // registering during the walk is safe
        });
        var faulty = new Listener(_ => throw new InvalidOperationException("broken view"));
        // Unregistering null in the middle of the walk must neither throw nor cut the walk short.
        var last = new Listener(code => model.UnRegisterDataUpdate(null));
        model.RegisterDataUpdate(first);
        // A second registration of the same view must not count: first.Calls later holds a single
        // "data 1".
        model.RegisterDataUpdate(first);
        model.RegisterDataUpdate(faulty);
        model.RegisterDataUpdate(last);
        // Needed before the update, because the exception from the faulty view ends up as an error
        // in the log.
        h.AllowErrors = true;
        model.DataUpdate(1);
        Assert.Equal(["data 1"], first.Calls);
        // This view comes after the faulty one, so its entry shows that the exception did not end
        // the walk.
        Assert.Equal(["data 1"], last.Calls);
        Assert.Empty(late.Calls);
        Assert.Single(h.Logs, l => l.Level == LogLevel.Error);
        model.DataUpdate(2);
        Assert.Equal(["data 2"], late.Calls);
        // The first read of Instance creates the control and runs Init; the second read finds the
        // count still at 1.
        Assert.Equal(1, Probe.Instance.Inits);
        Assert.Equal(1, Probe.Instance.Inits);
    }

    [Fact]
    public void Routines_of_views_and_controls_outlive_the_view_and_stop_by_their_steps_or_handle()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var view = UIMgr.GetView<ViewA>();
        view.Open();
        var ticks = new List<string>();
        // Adds its name when first run and again after each second, so the number of entries tells
        // how often the routine was resumed. It never ends by itself and has to be stopped.
        IEnumerator<object?> Every(string name)
        {
            while (true)
            {
                ticks.Add(name);
                yield return Wait.Seconds(1);
            }
        }
        var bySteps = Every("steps");
        view.StartRoutine(bySteps);
        var handle = Probe.Instance.StartRoutine(Every("handle"));
        var later = false;
        view.WaitForSeconds(2.5f, () => later = true);
        // The view is closed before any time passes, so whatever its routines do from here on,
        // they do without an open view.
        view.Close();
        // 1.1 s gives two entries: one without waiting and one at 1 s.
        h.Step(1.1f);
        Assert.Equal(2, ticks.Count(t => t == "steps"));

        view.StopRoutine(bySteps);
        Probe.Instance.StopRoutine(handle);
        // These steps were never handed to StartRoutine, so stopping them must change nothing.
        Probe.Instance.StopRoutine(Every("never started"));
        // The total is now 3.1 s. That is past the 2.5 s wait, which must still fire for the
        // closed view, while both stopped routines stay at two entries.
        h.Step(2);
        Assert.Equal(2, ticks.Count(t => t == "steps"));
        Assert.Equal(2, ticks.Count(t => t == "handle"));
        Assert.True(later);
    }

    [Fact]
    public void Notices_chain_handlers_in_order_and_drop_an_id_with_none_left()
    {
        using var h = new Headless();
        var bus = NoticeCenter.Instance;
        var seen = new List<string>();
        Action<int, object?> a = (id, o) => seen.Add($"a{id}:{o}");
        Action<int, object?> b = (id, o) => seen.Add($"b{id}:{o}");
        bus.Register(107, a);
        bus.Register(107, b);
        // This lambda is a different delegate from a and b, so removing it must leave both in the
        // chain.
        bus.Remove(107, (_, _) => { });
        bus.SentNotification(107, "x");
        Assert.Equal(["a107:x", "b107:x"], seen);
        bus.Remove(107, a);
        bus.Remove(107, b);
        // Removing the last handler drops the id itself, and sending to it afterwards does
        // nothing: seen stays at two entries.
        Assert.False(bus.Has(107));
        bus.SentNotification(107, "y");
        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// Row type for the table test. The JSON fills the fields by name, and done shows that
    /// OnComplete ran for a row.
    /// </summary>
    public sealed class ThingCfg : AbstractConfig
    {
        public int key;
        public string name = "";
        public bool done;
        public override int Key => key;
        public override void OnComplete() => done = true;
    }

    [Fact]
    public void Tables_keep_the_first_of_a_repeated_key_and_the_file_order()
    {
        using var h = new Headless();
        var key = File.ReadAllText(Path.Combine(Headless.AssetsDirectory, "Data/table.key")).Trim();
        // Key 3 comes twice and the keys are out of order, so sorting or dropping rows would show.
        // The field "extra" has no match in ThingCfg and must be passed over.
        const string plain = """[{"key":3,"name":"first","extra":1},{"key":1,"name":"one"},{"key":3,"name":"again"}]""";
        var scrambled = TableScrambler.Apply(plain, key);
        // Applying the same key twice gives the plain text back, so one method both scrambles and
        // restores.
        Assert.Equal(plain, TableScrambler.Apply(scrambled, key));
        var rows = ConfigMgr.Instance.GetAllConfig<ThingCfg>(scrambled, null, null);
        Assert.Equal(["first", "one", "again"], rows.Select(r => r.name));
        Assert.All(rows, r => Assert.True(r.done));
        // The filter turns down each row, which gives an empty list and not null.
        Assert.Empty(ConfigMgr.Instance.GetAllConfig<ThingCfg>(scrambled, null, _ => false));

        // The shipped sound table was scrambled by the build and reads back.
        var click = ConfigMgr.Instance.GetConfig<AudioCfg>(AudioMgr.ClickId)!;
        Assert.Equal("click", click.Path);
        Assert.Equal(1f, click.Volume);
    }

    [Fact]
    public void Messages_come_in_English_and_a_missing_key_is_empty()
    {
        using var h = new Headless();
        Assert.Equal("Retry", ConfigMgr.Instance.GetMessage("retry"));
        // The known key is read while errors are still disallowed; only the two lookups of a
        // missing key run with them allowed.
        h.AllowErrors = true;
        Assert.Equal("", ConfigMgr.Instance.GetMessage("no_such_key"));
        Assert.Equal("", ConfigMgr.Instance.GetMessageFormat("no_such_key", 1));
    }

    [Fact]
    public void Every_message_has_both_languages()
    {
        using var h = new Headless();
        var rows = ConfigMgr.Instance.Messages.ToList();
        // Assert.All passes on an empty list, so without this line a table that failed to load
        // would look complete.
        Assert.NotEmpty(rows);
        Assert.All(rows, r =>
        {
            // The key is passed as the failure message, so a failing run names the row that lacks
            // a text.
            Assert.False(string.IsNullOrWhiteSpace(r.message), r.key);
            Assert.False(string.IsNullOrWhiteSpace(r.jp), r.key);
        });
    }

    [Fact]
    public void Countdowns_tick_by_whole_seconds_and_a_real_time_one_catches_up_after_a_pause()
    {
        using var h = new Headless();
        var seen = new List<int>();
        var clocker = new Clocker(UIMgr.Instance);
        // With true as the third argument the starting value is reported too: 3 first, then 2, 1
        // and 0 at 1, 2 and 3 s. Stepping 3.5 s leaves room for frame rounding.
        clocker.StartClocker(seen.Add, 3, true, 0);
        h.Step(3.5f);
        Assert.Equal([3, 2, 1, 0], seen);
        Assert.False(clocker.IsClocking);

        seen.Clear();
        clocker.StartRealTimeClocker(seen.Add, 10, false, 0);
        // Five whole seconds of the 5.4 have gone, so the next frame reports 10 - 5 = 5 at once,
        // without first sending 9 to 6.
        h.Clock.Advance(5.4); // no frames ran: the app was in the background
        h.Frames(1);
        Assert.Equal(5, seen[0]);

        // This countdown still has time left and writes to the same list, so it must stop before
        // the list is used again.
        clocker.StopClocker();

        // Restarted from its own completion, it can still be stopped.
        seen.Clear();
        var again = new Clocker(UIMgr.Instance);
        again.StartClocker(s =>
        {
            seen.Add(s);
            // The list reads [1, 0] at this point. The count check allows the restart only at the
            // first completion, and false keeps the new start value, 5, out of the list.
            if (s == 0 && seen.Count == 2) again.StartClocker(seen.Add, 5, false, 0);
        }, 1, true, 0);
        h.Step(1.2f);
        Assert.True(again.IsClocking);
        again.StopClocker();
        // 6 s is longer than the restarted 5 s countdown, so a tick that outlived the stop would
        // show in the list.
        h.Step(6);
        Assert.Equal([1, 0], seen);
    }

    [Fact]
    public void The_app_clock_follows_the_server_after_a_sync()
    {
        using var h = new Headless();
        Assert.Equal(Time.Now, TimeMgr.Instance.NowTime);
        var server = new DateTime(2030, 1, 1, 12, 0, 0);
        TimeMgr.Instance.SyncTime(server);
        // The wall clock jumps back to 2000 after the sync. NowTime must still go from 12:00:00 to
        // 12:00:02, so it has to follow elapsed time and not the wall clock.
        h.Clock.SetWallClock(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        h.Step(2);
        Assert.Equal(server.AddSeconds(2), TimeMgr.Instance.NowTime, TimeSpan.FromMilliseconds(50));
        // Stamps are in milliseconds from the start of 1970: 1000 is one second past midnight, and
        // it converts back to 1000.
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 1), TimeUtil.ToDateTime(1000L));
        Assert.Equal(1000L, TimeUtil.ToTimeStamp(TimeUtil.ToDateTime(1000L)));
    }

    [Fact]
    public void Clock_widgets_count_down_and_show_their_texts()
    {
        using var h = new Headless();
        var node = h.Runtime.Scenes.Active.Add(new Node("Clock"));
        var clock = node.AddComponent<TweentyOne.ClockBehaviour>();
        var steps = new List<float>();
        var done = 0;
        clock.onClockStep = steps.Add;
        clock.onClockComplete = () => done++;
        // Steps come at 2.5, 1.5 and 0.5. The last half second ends in the completion call and not
        // in a fourth step, and timeValue stops at exactly 0.
        clock.SetTime(2.5f, TweentyOne.TimerMethod.Second, true);
        h.Step(3.2f);
        Assert.Equal(3, steps.Count);
        Assert.Equal(0.5f, steps[2], 1);
        Assert.Equal(1, done);
        Assert.Equal(0, clock.timeValue);

        var lobby = node.AddComponent<Game.ClockBehaviour>();
        // This is one day, one hour, one minute and one second. With the day hidden, its 24 hours
        // are added to the hour, giving 25.
        lobby.timeValue = 86400 + 3600 + 61;
        lobby.showDay = true;
        Assert.Equal("1 Days 01:01:01", lobby.GetTimeText());
        lobby.showDay = false;
        Assert.Equal("25:01:01", lobby.GetTimeText());

        var timer = node.AddComponent<TimerText>();
        timer.timeValue = 98;
        // A larger value is ignored, so the shown 98 does not jump back up; the smaller 95 is
        // taken.
        timer.SetTime(100);
        Assert.Equal(98, timer.timeValue);
        timer.SetTime(95);
        Assert.Equal(95, timer.timeValue);
    }

    [Fact]
    public void Sounds_share_sources_until_silent_and_respect_the_switches()
    {
        using var h = new Headless();
        var audio = AudioMgr.Instance;
        var a = audio.PlayClipById(15);
        // The first source is still playing, so the second call has to use another one. After 2 s
        // the first has fallen silent and is handed out again.
        var b = audio.PlayClipById(15);
        Assert.NotSame(a, b);
        h.Step(2);
        Assert.Same(a, audio.PlayClipById(15));
        // Sources left silent this long are dropped, which brings the count back to 0.
        h.Step(21);
        Assert.Equal(0, audio.SourceCount);

        // A grouped, skipping row leaves the first playback running.
        var music = audio.PlayClipById(16)!;
        h.Step(1);
        var position = music.Time;
        Assert.Same(music, audio.PlayClipById(16));
        // An unchanged position shows that the second call did not start the clip over.
        Assert.Equal(position, music.Time, 2);
        audio.StopClipById(16);
        Assert.False(music.IsPlaying);

        audio.SoundOn = false;
        // With sounds off the call returns null and takes no source, so callers must be ready for
        // null.
        Assert.Null(audio.PlayClipById(15));
        Assert.Equal(0, audio.SourceCount);
        audio.SoundOn = true;
        audio.PlayBGM(2);
        audio.MusicOn = false;
        // Switching music off mutes its source and does not remove it, so Music is still there to
        // be read.
        Assert.True(audio.Music!.Mute);
        audio.StopBGM();
        audio.PlayBGM(2);
        Assert.Equal(1, audio.SourceCount);
    }
}
