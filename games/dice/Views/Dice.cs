namespace Yahtzee.Game;

/// <summary>
/// A die on the table: a pooled object whose cube tumbles to a face, stands a little larger when locked, and flies
/// into the chosen row at the end of a round.
/// </summary>
public sealed class Dice : Component
{
    public const string TemplatePath = "UI/Prefab/dice";

    /// <summary>Each die of a round leaves for its row this much after the one before.</summary>
    public const float FlyStagger = 0.1f;

    public const float FlySeconds = 0.3f;

    private Vector3 m_initScale = Vector3.One;
    private DieCube? m_model;

    /// <summary>The face the die rests on, or 0 before its first roll.</summary>
    public int Face { get; private set; }

    public DieCube Model => m_model ??= Node.Find("Model")!.GetComponent<DieCube>()!;

    /// <summary>A full turn, forwards or backwards at random: how far a tumbling die turns on each axis.</summary>
    public float random360 => DieTumble.Turn(Runtime.Current.Random);

    /// <summary>No quarter turn is added to a roll.</summary>
    public float random90 => 0;

    protected override void Awake() => m_initScale = Rect.LocalScale;

    /// <summary>A die from the pool in <paramref name="parent"/>, popping up as it tumbles to its face.</summary>
    public static Dice? Load(int target, Node parent, Action? onComplete)
    {
        var node = ResMgr.Instance.GetObjectFromPool(TemplatePath, parent, 0);
        if (node?.GetComponent<Dice>() is not { } die) return null;
        node.Rect.AnchoredPosition = Vector2.Zero;
        die.Load(target, onComplete);
        return die;
    }

    public void Load(int target, Action? onComplete)
    {
        Roll(target, onComplete);
        Rect.LocalScale = Vector3.Zero;
        Rect.TweenScale(m_initScale, DieTumble.Seconds);
    }

    /// <summary>Tumbles with a full extra turn a side on each axis and lands on <paramref name="target"/>.</summary>
    public void Roll(int target, Action? onComplete)
    {
        if (!DiceFaces.IsFace(target))
        {
            Log.Error($"A die cannot show {target}");
            return;
        }
        Face = target;
        Node.KillTweens();
        Rect.TweenScale(m_initScale, DieTumble.Seconds);
        var model = Model;
        var end = DieTumble.Target(target, Runtime.Current.Random);
        Tweens.To(() => model.Euler, v => model.Euler = v, end, DieTumble.Seconds).SetEase(Ease.OutQuad)
            .SetTarget(Node).OnComplete(() =>
            {
                model.Euler = DieTumble.Rest(target);
                onComplete?.Invoke();
            });
    }

    public void SetLockState(bool bLock) => Rect.LocalScale = m_initScale * (bLock ? DieTumble.LockedScale : 1);

    /// <summary>Flies into the row's score button, shrinking and turning over, the <paramref name="index"/>th of five.</summary>
    public void Play(Vector2 target, int index, Action? cb)
    {
        Node.KillTweens();
        var model = Model;
        var start = model.Euler;
        Rect.TweenScale(Vector3.Zero, FlySeconds).SetEase(Ease.Linear).SetDelay(index * FlyStagger);
        Tweens.To(() => model.Euler.X, x => model.Euler = model.Euler with { X = x }, start.X + 180, FlySeconds)
            .SetEase(Ease.Linear).SetDelay(index * FlyStagger).SetTarget(Node);
        Rect.TweenPosition(target, FlySeconds).SetEase(Ease.Linear).SetDelay(index * FlyStagger).OnComplete(() =>
        {
            model.Euler = Vector3.Zero;
            Rect.AnchoredPosition = Vector2.Zero;
            cb?.Invoke();
        });
    }

    public void Destory()
    {
        Node.KillTweens();
        ResMgr.Instance.RecycleObject(Node);
    }
}
