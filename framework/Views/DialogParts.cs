namespace Common.GameCore;

/// <summary>The template paths of the parts every dialog gets around its frame.</summary>
public static class DialogParts
{
    public const string MaskPath = "Common/UI/Mask";
    public const string BlankPath = "Common/UI/Blank";
}
