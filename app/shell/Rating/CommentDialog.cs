/*
 * Runs the star rating prompt. Each showing is counted and starts with all stars lit; a tap
 * changes the score and relights the row, and Submit or Close reports the outcome. The node paths
 * and button keys come from CommentTemplate, so the two must change together.
 */
using System.Globalization;
using Tallory.Store;

namespace Tallory.Rating;

/// <summary>Asks for one to five stars; five send the player to the store page. Every answer is reported.</summary>
public sealed class CommentDialog : Dialog
{
    public const int starsCount = CommentTemplate.Stars;

    private int point = starsCount;
    private readonly Node?[] stars = new Node?[starsCount];

    public override string Path => CommentTemplate.Path;

    public int Point => point;

    public override void Init()
    {
        // Closing reports "close" in place of a score and leaves IsAlreadyComment untouched.
        ShellParts.OnClick(Find("Panel/Close"), () =>
        {
            Report("close");
            Close();
        });
        ShellParts.OnClick(Find("Panel/Content/btn_submit"), OnClickSubmit);
        for (var i = 0; i < starsCount; i++)
        {
            // The array counts from 0 and the nodes from 1, so stars[0] is the lit picture of
            // start1.
            stars[i] = Find($"Panel/Content/start_bg/start{i + 1}/Image");
            var button = Find<UIButton>($"Panel/Content/start_bg/start{i + 1}")!;
            button.onClick = OnStarClick;
        }
    }

    public override void OnLanguage()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage("comment_title");
        ShellParts.Label(r, "Panel/Content/Body").Text = ConfigMgr.Instance.GetMessage("comment_tips");
        ShellParts.Label(r, "Panel/Content/btn_submit/Text").Text = ConfigMgr.Instance.GetMessage("submit");
    }

    public override void OnShow()
    {
        LobbyPrefsMgr.Instance.ShowCommentTimes++;
        point = starsCount;
        SetStar(point);
    }

    private void SetStar(int lit)
    {
        // With lit = 3, indexes 0 to 2 show and 3 and 4 are hidden.
        for (var i = 0; i < starsCount; i++) stars[i]?.SetActive(i < lit);
    }

    private void OnStarClick(UIButton button)
    {
        // The key is the star's number from 1 to 5, set by the template. Tapping the current score
        // changes nothing, so it can't drop to zero.
        var k = button.Key;
        if (k == point) return;
        point = k;
        SetStar(k);
    }

    private void OnClickSubmit()
    {
        var text = point.ToString(CultureInfo.InvariantCulture);
        Report(text);
        if (point == starsCount) Utils.GotoRate();
        // Set for any submitted score, not only for five stars.
        LobbyPrefsMgr.Instance.IsAlreadyComment = true;
        Close();
        UIMgr.GetView<Toast>().Open("toast_thanks");
    }

    private static void Report(string rate)
    {
        Common.AppFace.Instance.Upload("bingo_rate", rate, "", "", "");
        Utils.UploadSensor("rate", new Dictionary<string, object> { ["rate"] = rate });
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
