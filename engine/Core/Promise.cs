namespace Engine;

public enum PromiseState { Pending, Resolved, Rejected }

/// <summary>
/// A value that arrives later. Single-threaded: listeners run at once when it settles, or at once when added to a
/// settled promise. Some promises never settle, by design; their listeners simply never run.
/// </summary>
public sealed class Promise<T> : IWaitable
{
    private List<Action<T>>? onResolved;
    private List<Action<Exception>>? onRejected;

    public PromiseState State { get; private set; }
    public T? Value { get; private set; }
    public Exception? Error { get; private set; }
    public bool IsDone => State != PromiseState.Pending;

    public static Promise<T> Resolved(T value)
    {
        var p = new Promise<T>();
        p.Resolve(value);
        return p;
    }

    public static Promise<T> Rejected(Exception error)
    {
        var p = new Promise<T>();
        p.Reject(error);
        return p;
    }

    /// <summary>Settles the promise; a second settle is ignored.</summary>
    public void Resolve(T value)
    {
        if (State != PromiseState.Pending) return;
        State = PromiseState.Resolved;
        Value = value;
        var listeners = onResolved;
        onResolved = null;
        onRejected = null;
        if (listeners is null) return;
        foreach (var l in listeners) Run(() => l(value));
    }

    public void Reject(Exception error)
    {
        if (State != PromiseState.Pending) return;
        State = PromiseState.Rejected;
        Error = error;
        var listeners = onRejected;
        onResolved = null;
        onRejected = null;
        if (listeners is null) return;
        foreach (var l in listeners) Run(() => l(error));
    }

    /// <summary>Runs when resolved; returns this promise for more listeners.</summary>
    public Promise<T> Then(Action<T> action)
    {
        switch (State)
        {
            case PromiseState.Resolved: Run(() => action(Value!)); break;
            case PromiseState.Pending: (onResolved ??= []).Add(action); break;
        }
        return this;
    }

    /// <summary>A new promise of the action's result; a rejection passes through.</summary>
    public Promise<TNext> Then<TNext>(Func<T, TNext> map)
    {
        var next = new Promise<TNext>();
        Then(v =>
        {
            TNext result;
            try { result = map(v); }
            catch (Exception e) { next.Reject(e); return; }
            next.Resolve(result);
        });
        Catch(next.Reject);
        return next;
    }

    /// <summary>Chains a further asynchronous step.</summary>
    public Promise<TNext> Then<TNext>(Func<T, Promise<TNext>> step)
    {
        var next = new Promise<TNext>();
        Then(v =>
        {
            Promise<TNext> inner;
            try { inner = step(v); }
            catch (Exception e) { next.Reject(e); return; }
            inner.Then(next.Resolve).Catch(next.Reject);
        });
        Catch(next.Reject);
        return next;
    }

    public Promise<T> Catch(Action<Exception> handler)
    {
        switch (State)
        {
            case PromiseState.Rejected: Run(() => handler(Error!)); break;
            case PromiseState.Pending: (onRejected ??= []).Add(handler); break;
        }
        return this;
    }

    private static void Run(Action a)
    {
        var runtime = Runtime.CurrentOrNull;
        if (runtime is null) a();
        else runtime.Guard(a, "promise listener");
    }
}

/// <summary>Promises that carry no value.</summary>
public static class Promise
{
    public static Promise<T> Resolved<T>(T value) => Promise<T>.Resolved(value);

    /// <summary>Resolves when all have resolved, with their values in order; rejects at the first rejection.</summary>
    public static Promise<T[]> All<T>(IEnumerable<Promise<T>> promises)
    {
        var list = promises.ToList();
        var result = new Promise<T[]>();
        var values = new T[list.Count];
        var left = list.Count;
        if (left == 0) result.Resolve(values);
        for (var i = 0; i < list.Count; i++)
        {
            var index = i;
            list[i].Then(v =>
            {
                values[index] = v;
                if (--left == 0) result.Resolve(values);
            }).Catch(result.Reject);
        }
        return result;
    }
}
