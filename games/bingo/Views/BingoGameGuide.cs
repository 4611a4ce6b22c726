/*
 * Steps a player through stacked pages and answers a promise with whether the last one was passed.
 * Open stores the promise and shows the dialog, OnShow resets the state, and each page's button
 * calls OnNext, which triggers the turn and moves Page on after a delay. The last button sets
 * isFinish before Close, and OnClose resolves the promise with it, so any other close answers
 * false.
 */
using System.Globalization;
using Common;
using Velmora.Game;

namespace Velmora.UI;

/// <summary>
/// The three-page introduction before a new player's first match. Each Next turns the page with the panel's page clip;
/// a tap before that clip has run to its end does nothing. The promise says whether the player went through to the end.
/// </summary>
public sealed class BingoGameGuide : Dialog
{
    public const string ViewPath = "UI/BingoGameGuide";
    public const float PageSeconds = 0.8f;
    public const int Pages = 3;
    public const string PageClip = "Effect_Bingo_page", Page2Clip = "Effect_Bingo_page2";

    private readonly Node[] pages = new Node[Pages];
    private readonly string[] des = ["DAUB QUICKLY", "MULTI BINGOS", "BINGO TYPES"];
    private Label title = null!;
    private Animator animator = null!;
    private Promise<bool>? mPromise;
    private bool isFinish;
    private bool canClick = true;

    public override string Path => ViewPath;

    public int Page { get; private set; } = 1;

    public void Open(Promise<bool> promise)
    {
        mPromise = promise;
        Open();
    }

    public override void Init()
    {
        title = Find<Label>("Panel/Ribbon/Title")!;
        animator = Find<Animator>("Panel")!;
        for (int k = 1; k <= Pages; k++)
        {
            pages[k - 1] = Find("Panel/Content/page" + k.ToString(CultureInfo.InvariantCulture))!;
            // A for variable is shared by its closures: without this copy each button would pass
            // 4, which never equals Page.
            int key = k;
            Find<UIButton>($"Panel/Content/page{k}/btn_next")!.SetSoundId(BingoControl.ClickSound).SetKey(k).OnClick(_ => OnNext(key));
        }
    }

    public override void OnLanguage()
    {
        string[] keys = ["daub_quickly", "multi_bingos", "bingo_types"];
        for (int k = 1; k <= Pages; k++)
        {
            des[k - 1] = ConfigMgr.Instance.GetMessage(keys[k - 1]);
            Find<Label>($"Panel/Content/page{k}/tips")!.Text = ConfigMgr.Instance.GetMessage("bingo_guide_tips" + k.ToString(CultureInfo.InvariantCulture));
            Find<Label>($"Panel/Content/page{k}/btn_next/Text")!.Text = ConfigMgr.Instance.GetMessage(k == Pages ? "bingo_start" : "next");
        }
    }

    public override void OnShow()
    {
        isFinish = false;
        canClick = true;
        Page = 1;
        animator.Restart();
        // Running from page 3 down to page 1 leaves page 1 as the last sibling, and reactivates
        // pages hidden by earlier turns.
        for (int k = Pages - 1; k >= 0; k--)
        {
            pages[k].SetActive(true);
            pages[k].Rect.AnchoredPosition = Vector2.Zero;
            pages[k].SetAsLastSibling();
        }
        title.Text = des[0];
        Upload(1);
    }

    private static void Upload(int page)
    {
        string pass = "BingoGameGuide_3." + page.ToString(CultureInfo.InvariantCulture);
        BingoControl.Instance.UploadGuidePass(pass);
    }

    private void OnNext(int k)
    {
        if (!canClick || k != Page || !PageClipEnded(k)) return;
        canClick = false;
        if (k == Pages)
        {
            canClick = true;
            isFinish = true;
            Close();
            return;
        }
        animator.SetTrigger("page" + k.ToString(CultureInfo.InvariantCulture));
        // k counts from 1 and the arrays from 0: for k = 1 this hides pages[0], sets Page to 2 and
        // shows des[1]. Until then canClick stays false.
        Tweens.Delay(PageSeconds, () =>
        {
            pages[k - 1].SetActive(false);
            Page = k + 1;
            title.Text = des[k];
            canClick = true;
            Upload(k + 1);
        }).SetTarget(animator.Node);
    }

    /// <summary>Pages 2 and 3 answer only once the clip that brought them in has run to its end.</summary>
    public bool PageClipEnded(int k)
    {
        if (k == 1) return true;
        var state = animator.GetCurrentState();
        // An animator in some other state counts as ended; NormalizedTime 1 means the clip has
        // played through once.
        return !state.IsName(k == 2 ? PageClip : Page2Clip) || state.NormalizedTime >= 1;
    }

    public override void OnClose()
    {
        // Clearing the field before resolving lets a callback reopen the dialog with a new
        // promise, and a repeated close resolves nothing.
        var promise = mPromise;
        mPromise = null;
        promise?.Resolve(isFinish);
    }

    public override void OnDestroy() { }
}
