using System.Globalization;
using System.Text.Json;
using Tallory.ABTest;
using Tallory.Store;

namespace Tallory.Guide;

/// <summary>
/// Whether the signed-in player is still led through the scripted first match. The new-player flag is one for the
/// device; the progress record is kept per player. The live record and the stored one can differ for a while: the
/// bingo tutorial stores the end of the guide at once, while the running app still shows the rest of it.
/// </summary>
public sealed class GuideModel : BaseModel<GuideModel>
{
    public const string NewUserKey = "_guide_new_user";
    public const string SwitchKeyFormat = "_guide_switch_{0}";
    public const string OperationCode = "bingo_newplayer";
    public const string CashSensor = "cashGuide";
    public const string TicketSensor = "ticketGuide";

    private GuideSwitch m_switch = new();
    private GuideSwitch m_savedSwitch;
    private bool m_inited;
    private long m_userId;
    private bool m_guideNewUser;

    public GuideModel()
    {
        m_savedSwitch = m_switch;
        m_guideNewUser = LobbyPrefsMgr.Instance.GetInt(NewUserKey, 0) == 1;
    }

    private static LobbyPrefsMgr Prefs => LobbyPrefsMgr.Instance;

    public bool GuideNewUser
    {
        get => m_guideNewUser;
        set
        {
            m_guideNewUser = value;
            Prefs.SetInt(NewUserKey, value ? 1 : 0);
            if (!value) return;
            // A new player's first bingo starts with a free boost, and the dearest session waits until later.
            Prefs.HasFreeBingoLucky = true;
            Prefs.HasHighTicketEventLock = true;
        }
    }

    public bool GuideFinish
    {
        get => !m_guideNewUser || m_switch.Finished;
        set => m_switch.bingoPhase = value ? GuideSwitch.Done : 0;
    }

    public int GuidePhase => m_switch.bingoPhase;
    public int SavedGuidePhase => m_savedSwitch.bingoPhase;

    /// <summary>The guide has not reached the phase after the bingo tutorial (the lobby's offers wait for it).</summary>
    public bool Running => m_guideNewUser && m_switch.bingoPhase < GuideSwitch.Done;

    private static string SwitchKey(long showId) =>
        string.Format(CultureInfo.InvariantCulture, SwitchKeyFormat, showId);

    /// <summary>Loads the signed-in player's progress; called at every sign-in before the lobby opens.</summary>
    public void Init(long showId)
    {
        m_userId = showId;
        m_inited = true;
        var text = Prefs.GetString(SwitchKey(showId), "");
        m_switch = Parse(text);
        m_savedSwitch = m_switch;
    }

    private static GuideSwitch Parse(string text)
    {
        if (text.Length == 0) return new GuideSwitch();
        try { return JsonSerializer.Deserialize<GuideSwitch>(text) ?? new GuideSwitch(); }
        catch (JsonException e)
        {
            Log.Error("A stored guide record could not be read: " + e.Message);
            return new GuideSwitch();
        }
    }

    public void Save(GuideSwitch record)
    {
        if (!m_inited)
        {
            Log.Error("GuideModel not inited");
            return;
        }
        Prefs.SetString(SwitchKey(m_userId), JsonSerializer.Serialize(record));
        m_savedSwitch = record;
    }

    /// <summary>
    /// Records the end of the guide. Saved ahead (<paramref name="preSave"/>), only the stored state changes, so a
    /// restart skips the guide while this run still shows the rest of it.
    /// </summary>
    public void FinishBingo(int phase, bool preSave)
    {
        var done = phase > 1;
        if (preSave)
        {
            if (done) Prefs.SetInt(NewUserKey, 0);
            var copy = m_switch.Clone();
            copy.bingoPhase = phase;
            Save(copy);
            return;
        }
        if (done) GuideNewUser = false;
        m_switch.bingoPhase = phase;
        Save(m_switch);
    }

    public static string SensorName => GuideABTest.Instance.bSwitch ? CashSensor : TicketSensor;

    public static void UploadGuide(BaseView view, string suffix = "")
    {
        var entrance = view.GetType().Name + (suffix.Length > 0 ? "_" + suffix : "");
        Common.AppFace.Instance.Upload(OperationCode, entrance, "", "", "");
    }

    public static void UploadSensor(BaseView view) =>
        Utils.UploadSensor(SensorName, new Dictionary<string, object> { ["guide_pass"] = view.GetType().Name });
}
