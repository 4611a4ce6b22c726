namespace TweentyOne;

/// <summary>
/// The keys of the match's rules, of the scoring parts in the log and of the score items on the table.
/// </summary>
public static class ScoreKeys
{
    public const string Point21 = "point21";
    public const string NotOver21 = "notOver21";
    public const string FunctionCardUsed = "functionCardUsed";
    public const string ComboAdd = "comboAdd";
    public const string LastCardWithoutWrong = "lastCardWithoutWrong";
    public const string LastCardClearGroup = "lastCardClearGroup";
    public const string BonusTimeCoefficient = "BonusTimeCoefficient";
    public const string GroupClearCardNum = "groupClearCardNum";
    public const string FinishTimeScore = "finishTimeScore";

    public const string TimeRemainingFactor = "timeRemainingFactor";
    public const string WrongFactor = "wrongFactor";
    public const string ConstAdd = "constAdd";
    public const string ClearCardNumFactor = "clearCardNumFactor";
}
