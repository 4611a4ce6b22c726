/*
 * Supplies the node trees and the views that the UI tests open, tied together by a path: a view
 * whose Path is "Test/Pop" loads the template registered as "Test/Pop". A test calls Register with
 * its Headless before it opens one of these views. The views that have a Calls list write hook
 * names to it in the order the framework calls them, and the tests compare that list with literal
 * strings.
 */
using Common.GameCore;
using Common.GameCore.MVC;

namespace Framework.Tests;

/// <summary>Small views for the tests, each recording its hooks, with templates registered on first use.</summary>
public static class TestViews
{
    /// <summary>
    /// Templates go into the asset registry of the given Headless, so each test that makes a new
    /// one registers them again.
    /// </summary>
    public static void Register(Headless h)
    {
        foreach (var name in new[] { "A", "B", "C", "Pop", "Pop2", "Over" })
        {
            // The function runs when the template is built and not here, and it captures the name
            // of its own turn of the loop. The root's name matters, as it begins the button's tag,
            // for example "A-Panel-Button".
            h.Runtime.Assets.RegisterTemplate($"Test/{name}", () =>
            {
                var root = new Node(name);
                root.Rect.Stretch();
                // Tests find the button by the path "Panel/Button", so these two names have to
                // stay as they are.
                var child = new Node("Panel", root);
                child.Rect.SizeDelta = new Vector2(600, 400);
                child.AddComponent<Image>();
                var button = new Node("Button", child);
                button.Rect.SizeDelta = new Vector2(300, 120);
                // The tests read this image's Look to see whether a disabled button has turned
                // grey.
                button.AddComponent<Image>();
                button.AddComponent<UIButton>();
                return root;
            });
        }
    }
}

/// <summary>
/// Writes down each hook it overrides and does nothing else. OnBack does not close the view, so one
/// view can receive the back key several times.
/// </summary>
public abstract class Recording : BaseView
{
    public readonly List<string> Calls = [];
    public override void Init() => Calls.Add("init");
    public override void OnShow() => Calls.Add("show");
    public override void OnLanguage() => Calls.Add("language");
    public override void UpdateData(int code) => Calls.Add($"data {code}");
    public override void OnClose() => Calls.Add("close");
    public override void OnDestroy() => Calls.Add("destroy");
    public override void OnBack() => Calls.Add("back");
}

/// <summary>
/// The home view: opening it clears the main layer's history. Only show, close and back are
/// recorded, so the last entry of Calls is easy to check.
/// </summary>
public sealed class ViewA : FullView
{
    public readonly List<string> Calls = [];
    public override string Path => "Test/A";
    public override bool IsHome => true;
    public override void Init() { }
    public override void OnShow() => Calls.Add("show");
    public override void UpdateData(int code) { }
    public override void OnClose() => Calls.Add("close");
    public override void OnDestroy() { }
    public override void OnBack() => Calls.Add("back");
}

public sealed class ViewB : FullView
{
    public readonly List<string> Calls = [];
    public override string Path => "Test/B";
    public override void Init() { }
    public override void OnShow() => Calls.Add("show");
    public override void UpdateData(int code) { }
    public override void OnClose() => Calls.Add("close");
    public override void OnDestroy() { }
}

/// <summary>
/// Records nothing, because the tests look only at its effect on the views beneath it.
/// </summary>
public sealed class ViewC : FullView
{
    public override string Path => "Test/C";
    public override void Init() { }
    public override void OnShow() { }
    public override void UpdateData(int code) { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}

public sealed class PopDialog : Dialog
{
    public readonly List<string> Calls = [];
    /// <summary>
    /// Runs inside OnClose, after "close" is recorded, which lets a test act on the view in the
    /// middle of its own closing. Null means nothing extra happens.
    /// </summary>
    public Action? OnCloseExtra;
    public override string Path => "Test/Pop";
    public override void Init() => Calls.Add("init");
    public override void OnShow() => Calls.Add("show");
    public override void OnClose()
    {
        Calls.Add("close");
        OnCloseExtra?.Invoke();
    }
    public override void OnDestroy() => Calls.Add("destroy");
    /// <summary>
    /// Records first and closes second, so "back" comes before "close" in the list.
    /// </summary>
    public override void OnBack()
    {
        Calls.Add("back");
        Close();
    }
    /// <summary>
    /// Marks the end of the opening animation, as opposed to "show", which is recorded when the
    /// animation has yet to run.
    /// </summary>
    public override void AfterOpenTween() => Calls.Add("opened");
}

/// <summary>
/// A second dialog needs a type of its own, since UIMgr.GetView finds views by type and would
/// return the same PopDialog again.
/// </summary>
public sealed class OtherDialog : Dialog
{
    public readonly List<string> Calls = [];
    public override string Path => "Test/Pop2";
    public override void Init() { }
    public override void OnShow() => Calls.Add("show");
    public override void OnClose() => Calls.Add("close");
    public override void OnDestroy() { }
}

public sealed class OverView : Recording
{
    /// <summary>
    /// Backs the order property, so that a test can change the sort position of a view that already
    /// exists.
    /// </summary>
    public int Order = 5;
    public override string Path => "Test/Over";
    public override EViewType ViewType => EViewType.Middle;
    public override int order => Order;
}
