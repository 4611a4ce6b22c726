namespace Common.GameCore.MVC;

/// <summary>What the view manager and the layers drive on every screen, page, dialog and toast.</summary>
public interface IView
{
    string Path { get; }
    EViewType ViewType { get; }
    bool NeedUpdate { get; }
    bool ShowBanner { get; }
    int order { get; }
    Node? root { get; }
    Type? BackFromView { get; set; }
    Type? OpenFromView { get; set; }
    void Init();
    void OnShow();
    void OnLanguage();
    void UpdateData(int code);
    void Update();
    void OnBack();
    void OnClose();
    void OnDestroy();
    void Open();
    void Show();
    void Hide();
    void Close();
    void Back();
    void Destroy();
}
