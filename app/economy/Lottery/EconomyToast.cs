namespace Tallory.Lottery;

/// <summary>The framework's toast, with a message key.</summary>
public static class EconomyToast
{
    public static void Show(string key) => UIMgr.GetView<Toast>().Open(key);

    public static void Show(string key, params object?[] args) => UIMgr.GetView<Toast>().Open(key, args);
}
