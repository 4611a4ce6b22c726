using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings work from other threads onto the main thread, where it runs at the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action work) => queue.Enqueue(work);

    public bool IsEmpty => queue.IsEmpty;

    internal void Drain(Runtime runtime)
    {
        // Work posted while draining waits for the next frame, so a self-posting loop cannot stall a frame.
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var work); i++) runtime.Guard(work, "posted work");
    }
}
