using Tallory;

/// <summary>How to play for cash, in three steps; the first lobby entry waits for it before the first match.</summary>
public sealed class How2PlayDialog : StepsDialog
{
    public override string Path => StepsTemplate.How2PlayPath;
    protected override string Button => "Continue";

    protected override (string Title, (string Node, string Key)[] Texts) Words => ("how_to_play",
    [
        ("top", "how_to_play_tips"), ("Label1/Desc", "play_step1"), ("Label2/Desc", "play_step2"),
        ("Label3/Desc", "play_step3"), ("Continue/Text", "ok"),
    ]);

    public override void Init()
    {
        base.Init();
        var icon = Find<Image>("Panel/Content/Label3/Icon");
        if (icon is not null) icon.Sprite = Runtime.Current.Assets.Load<Sprite>(CurrencyModel.Instance.GetCurrencyPic("Atlas/Icons/cash", false));
    }
}
