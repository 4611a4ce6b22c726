/*
 * Looks up a sound's row by id, loads its clip and plays it on an AudioSource component of one
 * shared node. Music has a single source; effects take an idle source from a list, or the one
 * reserved for their row's group. Sources are made on demand and dropped by the Sweep routine that
 * Start launches, by StopBGM or by MuteSound, so a returned source may be destroyed later. The
 * stored switches are read at play time, and setting the music or sound switch also acts on
 * existing sources.
 */
using Common.GameCore.Config.Data;

namespace Common.GameCore;

/// <summary>
/// Music and sound effects by id, and the music, sound and vibration switches. Effects play on reusable sources; a
/// row with a source group has a source of its own that its sounds share. Silent sources are destroyed every 10 s.
/// </summary>
public sealed class AudioMgr : Component
{
    /// <summary>Seconds between sweeps of silent sources.</summary>
    public const float CleanupInterval = 10;
    /// <summary>The row every button plays by default; id 0 stands for it.</summary>
    public const int ClickId = 1;

    private readonly List<AudioSource> m_SourceList = [];
    /// <summary>
    /// Keyed by the row's SourceId, which is never 0 here because 0 means no group.
    /// </summary>
    private readonly Dictionary<int, AudioSource> m_SourceGroup = [];
    private AudioSource? m_BgmSource;

    public static AudioMgr Instance => Runtime.Current.Single(Create);

    /// <summary>The manager if it already exists, for callers that must not create it.</summary>
    public static AudioMgr? Existing => Runtime.Current.TryGetSingle<AudioMgr>();

    private static AudioMgr Create()
    {
        var node = new Node("AudioMgr");
        Runtime.Current.Scenes.Active.Add(node);
        Runtime.Current.Scenes.KeepAlive(node);
        return node.AddComponent<AudioMgr>();
    }

    /// <summary>
    /// Silent sources count until the next sweep removes them.
    /// </summary>
    public int SourceCount => m_SourceList.Count + m_SourceGroup.Count + (m_BgmSource is null ? 0 : 1);
    public AudioSource? Music => m_BgmSource;

    protected override void Start() => StartRoutine(Sweep());

    private IEnumerator<object?> Sweep()
    {
        while (true)
        {
            yield return Wait.Seconds(CleanupInterval);
            // Works on a copy because entries are removed during the loop.
            foreach (var s in m_SourceList.ToArray())
            {
                if (s.IsPlaying) continue;
                m_SourceList.Remove(s);
                Node.Destroy(s);
            }
            foreach (var (group, s) in m_SourceGroup.ToArray())
            {
                if (s.IsPlaying) continue;
                m_SourceGroup.Remove(group);
                Node.Destroy(s);
            }
            if (m_BgmSource is not null && !m_BgmSource.IsPlaying)
            {
                Node.Destroy(m_BgmSource);
                // Cleared so that the next PlayBGM makes a new source instead of using the
                // destroyed one.
                m_BgmSource = null;
            }
        }
    }

    // ---- switches ----

    public bool MusicOn
    {
        get => CommonPrefsMgr.Instance.GetBool("_MusicOn", true);
        set
        {
            CommonPrefsMgr.Instance.SetBool("_MusicOn", value);
            MuteMusic(!value);
        }
    }

    public bool SoundOn
    {
        get => CommonPrefsMgr.Instance.GetBool("_SoundOn", true);
        set
        {
            CommonPrefsMgr.Instance.SetBool("_SoundOn", value);
            MuteSound(!value);
        }
    }

    public bool VibrationOn
    {
        get => CommonPrefsMgr.Instance.GetBool("_VibrationOn", true);
        set => CommonPrefsMgr.Instance.SetBool("_VibrationOn", value);
    }

    // ---- music ----

    public void PlayBGM(int id)
    {
        if (id < 0) return;
        var row = ConfigMgr.Instance.GetConfig<AudioCfg>(id);
        if (row is null) return;
        var clip = ResMgr.Instance.LoadClip("Audio/" + row.Path);
        if (clip is null)
        {
            Log.Error($"Play clip null: {row.Path}");
            return;
        }
        m_BgmSource ??= Node.AddComponent<AudioSource>();
        m_BgmSource.PlayOnAwake = false;
        m_BgmSource.Clip = clip;
        m_BgmSource.Loop = row.Loop;
        m_BgmSource.Volume = row.Volume;
        // Music starts even when switched off, only muted, so turning the switch on makes it heard
        // without another call.
        m_BgmSource.Mute = !MusicOn;
        m_BgmSource.Play();
    }

    /// <summary>
    /// Only lifts the mute of an existing source; it starts no clip and leaves the stored switch as
    /// it is.
    /// </summary>
    public void PlayBGM()
    {
        if (m_BgmSource is not null) m_BgmSource.Mute = false;
    }

    public void MuteBGM()
    {
        if (m_BgmSource is not null) m_BgmSource.Mute = true;
    }

    public void StopBGM()
    {
        if (m_BgmSource is null) return;
        m_BgmSource.Stop();
        Node.Destroy(m_BgmSource);
        m_BgmSource = null;
    }

    public void MuteMusic(bool mute)
    {
        if (m_BgmSource is not null) m_BgmSource.Mute = mute;
    }

    /// <summary>Stops every effect: their sources are destroyed and made again on demand.</summary>
    public void MuteSound(bool mute)
    {
        foreach (var s in m_SourceList) Node.Destroy(s);
        foreach (var s in m_SourceGroup.Values) Node.Destroy(s);
        // The destroyed sources must leave both collections, or Play could pick one of them again.
        m_SourceList.Clear();
        m_SourceGroup.Clear();
    }

    // ---- effects ----

    public AudioSource? PlayClipById(int id) => Play(id, null);

    public AudioSource? PlayClipByIdAndIndex(int id, int index) => Play(id, index);

    /// <summary>
    /// Returns null when sound is off, the id is negative, or the row or clip is missing, so
    /// callers have to expect it.
    /// </summary>
    private AudioSource? Play(int id, int? index)
    {
        if (!SoundOn || id < 0) return null;
        var row = ConfigMgr.Instance.GetConfig<AudioCfg>(id == 0 ? ClickId : id);
        if (row is null)
        {
            Log.Error($"no clip id={id}");
            return null;
        }
        // With an index the row's path is a format string: "hit{0}" and 3 load "hit3".
        var name = index is { } i ? string.Format(System.Globalization.CultureInfo.InvariantCulture, row.Path, i) : row.Path;
        var clip = ResMgr.Instance.LoadClip("Audio/" + name);
        if (clip is null)
        {
            Log.Error($"Play clip null: {name}");
            return null;
        }
        AudioSource source;
        if (row.SourceId != 0)
        {
            // The entry may outlive its component, so a destroyed source is replaced as well as a
            // missing one.
            if (!m_SourceGroup.TryGetValue(row.SourceId, out source!) || source.IsDestroyed)
            {
                source = Node.AddComponent<AudioSource>();
                m_SourceGroup[row.SourceId] = source;
            }
            // A row with Skip gives way to whatever its group is playing: the request is dropped
            // and the busy source returned. Other rows cut that sound off.
            if (source.IsPlaying && row.Skip) return source;
            // The shared source may have stopped midway, so it is rewound before the new clip.
            source.Time = 0;
        }
        else
        {
            // The list grows only when every source is busy, so it follows the number of
            // overlapping sounds.
            source = m_SourceList.Find(s => !s.IsPlaying) ?? AddEffectSource();
        }
        source.Clip = clip;
        source.Loop = row.Loop;
        source.Volume = row.Volume;
        source.Play();
        return source;
    }

    private AudioSource AddEffectSource()
    {
        var s = Node.AddComponent<AudioSource>();
        m_SourceList.Add(s);
        return s;
    }

    public void StopClipById(int id)
    {
        // Switching sound off has already destroyed the effect sources, so nothing is left to
        // stop.
        if (!SoundOn) return;
        var row = ConfigMgr.Instance.GetConfig<AudioCfg>(id);
        if (row is null)
        {
            Log.Error($"no clip id={id}");
            return;
        }
        // Ungrouped sources are not recorded by id, so only grouped rows can be stopped.
        if (row.SourceId == 0)
        {
            Log.Warning("stop clip of sourceId 0");
            return;
        }
        // Stops the group's source whichever of its rows is playing, not just this id.
        if (m_SourceGroup.TryGetValue(row.SourceId, out var source)) source.Stop();
    }

    public void Vibrate(long ms)
    {
        if (VibrationOn) Vibration.Vibrate(ms);
    }
}
