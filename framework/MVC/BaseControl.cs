namespace Common.GameCore.MVC;

/// <summary>Base of every control: one instance per runtime, made on first use; its <see cref="Init"/> runs once, then.</summary>
public abstract class BaseControl<T> where T : BaseControl<T>, new()
{
    protected BaseControl() => Init();

    public static T Instance => Runtime.Current.Single(() => new T());

    protected abstract void Init();

    public Routine StartRoutine(IEnumerator<object?> routine) => UIMgr.Instance.StartRoutine(routine);
    public void StopRoutine(Routine? handle) => UIMgr.Instance.StopRoutine(handle);
    public void StopRoutine(IEnumerator<object?>? routine) => UIMgr.Instance.StopRoutine(routine);
    public Routine WaitForFrame(Action action) => UIMgr.Instance.WaitForFrame(action);
    public Routine WaitForSeconds(float seconds, Action action) => UIMgr.Instance.WaitForSeconds(seconds, action);
}
