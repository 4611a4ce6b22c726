/*
 * Drives one ball through its life as a call. Show sets the face and ring, PlayShowAnim announces
 * the ball once and scales it in, PlayProgress empties the ring, and PlayMoveAnim slides the ball
 * along and asks the model for the next number. The seconds left live in the shared NickelData, so
 * stopping and showing again continues the same call. When game time has run out, the end of the
 * ring or of the slide asks for the score view instead.
 */
using Tallory.Theme;

namespace Velmora.Game.Bingo;

/// <summary>
/// One called ball of the tube: it scales in while the caller speaks, its ring empties over the call's time, then it
/// slides one place along and the next number is drawn. The ring keeps the call's seconds left in <c>CDTime</c>, so
/// a ring stopped by a pause or a power-up runs on from there at the next show.
/// </summary>
public sealed class NickelCell
{
    public const int CallVoiceSound = 31, NextBallSound = 26;
    public const float ShowSeconds = 0.5f, MoveSeconds = 0.5f;

    private readonly Node? root;
    private readonly BoardType _boardType;
    private Label? lb_num;
    private Image? img_bg;
    private Image? img_cd;
    private bool isInit;
    /// <summary>
    /// Set when a call is shown with time left and cleared once its ring has run out, so one call
    /// draws only one successor.
    /// </summary>
    private bool nextNickel;
    /// <summary>
    /// True until the ball has been announced; nothing sets it back, so later shows resume the ring
    /// without voice or scale-in.
    /// </summary>
    private bool isPlayAudio = true;
    private Tween? ring;
    private UIButton? m_button;

    /// <summary>
    /// Shows the ball at once through init. A null root is accepted: the cell then keeps its data
    /// and draws nothing.
    /// </summary>
    public NickelCell(Node? root, NickelData data, BoardType boardType)
    {
        this.root = root;
        this.data = data;
        _boardType = boardType;
        init();
    }

    private NickelData data;

    public NickelData Data => data;
    public Action? clickFunc { get; set; }
    public bool isPlay { get; private set; }

    private static BingoControl Control => BingoControl.Instance;
    private static BingoModel Model => Control.Model;
    private bool Twain => _boardType == BoardType.Twain;
    /// <summary>
    /// A ball this many places along or further no longer fits the row and is shrunk away.
    /// </summary>
    public int MaxShowNickel => Twain ? 6 : 5;
    public float MinNickelScale => Twain ? 0.8f : 1.0f;
    public float MaxNickelScale => Twain ? 1.0f : 1.2f;
    public float NickelPosX => Twain ? 160 : 198;
    public float NickelOffsetPosX => Twain ? 18 : 20;
    /// <summary>
    /// Replace counts as select here, so either state holds the ring.
    /// </summary>
    private static bool isSelect => Model.IsSelectState || Model.IsReplaceState;
    private static bool isPause => Model.IsPause;

    /// <summary>The key of the ball's button, 0 before it is set up.</summary>
    public int ButtonKey => m_button?.Key ?? 0;
    private bool Alive => root is { IsDestroyed: false };

    public Node? GetRoot() => root;

    public void SetClickFunc(Action? func) => clickFunc = func;

    /// <summary>
    /// Reads clickFunc at the moment of the click, so it can be set or changed after the button is
    /// wired.
    /// </summary>
    public void ClickBtnFunc(UIButton btn) => clickFunc?.Invoke();

    private void init()
    {
        if (root is not null)
        {
            lb_num = root.Find("lb_value")?.GetComponent<Label>();
            img_bg = root.Find("Bg")?.GetComponent<Image>();
            img_cd = root.Find("Fill")?.GetComponent<Image>();
            m_button = root.GetComponent<UIButton>();
            m_button?.OnClick(ClickBtnFunc);
        }
        isInit = true;
        show(data);
    }

    /// <summary>Shows a call: its face and number, its ring as far as it has run, and the scale-in or the ring.</summary>
    public void show(NickelData? next)
    {
        if (next is null || !isInit) return;
        data = next;
        // The data is stored before this check, so Data stays current even when the node is gone.
        if (!Alive) return;
        int number = data.Number;
        if (img_bg is not null)
        {
            // Numbers from 1 to DefultRange have a sprite of their own; others take the base ball
            // with the letter of their type.
            string sprite = number is >= 1 and <= ConfVar.DefultRange
                ? "Atlas/Balls/ball_" + number
                : "Atlas/Balls/ball_base_" + ConfVar.Type2Letter[BingoModel.Number2Type(number)];
            img_bg.Sprite = Runtime.Current.Assets.Load<Sprite>(sprite);
        }
        if (lb_num is not null) lb_num.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        root!.SetActive(true);
        nextNickel = data.CDTime > 0;
        bool ringing = data.CDTime > 0 && data.Index >= 0;
        if (img_cd is not null)
        {
            // The ring shows the share of the call still left: half of NickelCDTime gives 0.5. The
            // clamp keeps longer or negative times within a full or empty ring.
            img_cd.FillAmount = Math.Clamp(data.CDTime / ConfVar.NickelCDTime, 0f, 1f);
            img_cd.Node.SetActive(ringing);
            img_cd.Node.Parent?.Find("Track")?.SetActive(ringing);
        }
        PlayShowAnim();
    }

    public void PlayShowAnim()
    {
        if (!isPlayAudio)
        {
            // Fill and duration both come from CDTime, so a resumed ring empties at the speed it
            // had before.
            PlayProgress(0, data.CDTime);
            return;
        }
        if (data.Index == -1 || !Alive || data.CDTime <= 0) return;
        root!.Rect.AnchoredPosition = Vector2.Zero;
        root.Rect.LocalScale = new Vector3(0, 0, 1);
        AudioMgr.Instance.PlayClipByIdAndIndex(CallVoiceSound, data.Number);
        // Cleared before the scale-in ends, so a show that comes during it does not repeat the
        // voice.
        isPlayAudio = false;
        // CDTime is read when the tween completes, not now, so any time used up meanwhile is
        // counted.
        root.Rect.TweenScale(MaxNickelScale, ShowSeconds).SetEase(Ease.OutBack).OnComplete(() => PlayProgress(0, data.CDTime));
    }

    /// <summary>Runs the ring down to <paramref name="target"/>; it stands still during a pause, select or replace.</summary>
    public void PlayProgress(float target, float time)
    {
        bool mayEnd = img_bg is not null && data.Index != -1;
        // Ends the running ring first, so two tweens never drive one image.
        if (isPlay)
        {
            ring?.Kill();
            ring = null;
            isPlay = false;
        }
        // A pause is tested here, at the start; once the ring runs, its setter tests only select
        // and replace.
        if (isSelect || isPause || img_cd is null || !Alive) return;
        isPlay = true;
        // Holds on to the call the ring was started for, so a later show with other data does not
        // receive its time.
        var call = data;
        ring = Tweens.To(() => img_cd.FillAmount, v =>
        {
            if (isSelect)
            {
                ring?.Kill();
                isPlay = false;
                return;
            }
            img_cd.FillAmount = v;
            // Keeps the remaining seconds in step with the fill, which is what makes resuming
            // possible.
            call.CDTime = v * ConfVar.NickelCDTime;
        }, target, time).SetEase(Ease.Linear).OnComplete(() =>
        {
            isPlay = false;
            ring = null;
            // With time left and the board still open the ball moves on; with the time over a real
            // call opens the score view; during select or replace nothing happens.
            if (nextNickel && Model.BingoTime > 0 && !Model.IsBoardOver() && !isSelect)
            {
                PlayMoveAnim(true);
                nextNickel = false;
                call.CDTime = 0;
                img_cd.FillAmount = 0;
            }
            else if (Model.BingoTime <= 0 && mayEnd)
            {
                Model.DataUpdate(ENotice.OpenScoreView);
            }
        });
    }

    /// <summary>Slides the ball to its place in the row; the newest ball's slide draws the next call.</summary>
    public void PlayMoveAnim(bool next)
    {
        if (!Alive) return;
        // Places from the newest call: with 7 calls, index 6 gives 1 and index 2 gives 5. On a
        // board other than Twain, place 1 is at x -(198) - 20 = -218, and place 5 is already out
        // of the row.
        int d = Model.NickelDatas.Count - data.Index;
        img_cd?.Node.SetActive(false);
        root!.Find("Track")?.SetActive(false);
        if (d < MaxShowNickel)
        {
            float x = -(d * NickelPosX) - NickelOffsetPosX;
            root.Rect.TweenScale(MinNickelScale, MoveSeconds).SetEase(Ease.Linear);
            root.Rect.TweenMoveX(x, MoveSeconds).SetEase(Ease.Linear).OnComplete(() =>
            {
                if (!next) return;
                // Checked again because the game may have ended or run out of time during the
                // half-second slide.
                if (Model.BingoTime > 0 && !Model.IsBoardOver() && Control.IsGaming)
                {
                    Model.DrawNextNumber();
                    AudioMgr.Instance.PlayClipById(NextBallSound);
                }
                else if (Model.BingoTime <= 0)
                {
                    Model.DataUpdate(ENotice.OpenScoreView);
                }
            });
        }
        else
        {
            // This branch has no completion step, so it draws no next number, and the shrunken
            // node stays until DeleteMe.
            root.Rect.TweenScale(0, MoveSeconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>
    /// Leaves CDTime and the fill as they are, so the next show picks up from there.
    /// </summary>
    public void StopRing()
    {
        ring?.Kill();
        ring = null;
        isPlay = false;
    }

    public void DeleteMe()
    {
        // Comes before the root check, so the ring stops even if the node is already destroyed.
        // The node's own tweens are killed before it is destroyed, so a slide under way does not
        // carry on to draw a number.
        StopRing();
        if (root is null || root.IsDestroyed) return;
        root.KillTweens();
        root.Rect.AnchoredPosition = Vector2.Zero;
        Node.Destroy(root);
    }
}
