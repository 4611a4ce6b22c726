using Tallory;

/// <summary>How to win the season board; the RANK page opens it once by itself and from its help button.</summary>
public sealed class HowToWinDialog : StepsDialog
{
    public override string Path => StepsTemplate.HowToWinPath;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 22;
    protected override string Button => "btn_ok";

    public override void AdjustSafeArea() { }

    protected override (string Title, (string Node, string Key)[] Texts) Words => ("how_to_win",
    [
        ("top", "how_tips"), ("bg_rank1/Desc", "how_step1"), ("bg_rank2/Desc", "how_step2"), ("btn_ok/Text", "ok"),
    ]);
}
