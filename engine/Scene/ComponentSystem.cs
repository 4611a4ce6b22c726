/*
 * Moves components through their lifecycle and calls them in each phase of a frame. Refresh
 * compares the state a component should have with isLive, updates the lists and calls Awake,
 * OnEnable or OnDisable; RunStarts, RunUpdates and RunLateUpdates work from what it listed.
 * Destroy takes a component out for good. Exceptions from callbacks go to runtime.Report, so one
 * failing component doesn't keep the others from running.
 */
using System.Reflection;

namespace Engine;

/// <summary>Drives component callbacks: wake, enable, start, update and the rest, in the frame's order.</summary>
public sealed class ComponentSystem
{
    private readonly Runtime runtime;
    private readonly List<Component> startQueue = [];
    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private readonly List<Component> live = [];
    private readonly List<Node> rectChanged = [];
    /// <summary>
    /// Updates run over array copies, so callbacks may enable or destroy components without
    /// disturbing the loop. A copy is renewed when its dirty flag is set.
    /// </summary>
    private Component[] updateSnapshot = [];
    private Component[] lateSnapshot = [];
    private int updateCount, lateCount;
    private bool updatersDirty, lateDirty;

    internal ComponentSystem(Runtime runtime) => this.runtime = runtime;

    internal void Refresh(Component c)
    {
        if (c.IsDestroyed) return;
        var nodeActive = c.Node.ActiveInHierarchy;
        if (nodeActive && !c.awoken)
        {
            // Set before the call, so that a nested Refresh, as when Awake changes Enabled, can't
            // run Awake twice. A disabled component on an active node is woken too.
            c.awoken = true;
            try { c.Awake(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.Awake on {c.Node.Path}"); }
            // Awake may have destroyed the component or switched its node off, which makes
            // nodeActive stale.
            if (c.IsDestroyed || c.Node.ActiveInHierarchy != nodeActive) return;
        }
        var shouldLive = nodeActive && c.Enabled;
        // Also ends the outer call when Awake turned Enabled off and on again: the nested Refresh
        // has already made the component live.
        if (shouldLive == c.isLive) return;
        c.isLive = shouldLive;
        if (shouldLive)
        {
            live.Add(c);
            if (Overrides(c.GetType(), nameof(Component.Update))) { updaters.Add(c); updatersDirty = true; }
            if (Overrides(c.GetType(), nameof(Component.LateUpdate))) { lateUpdaters.Add(c); lateDirty = true; }
            try { c.OnEnable(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.OnEnable on {c.Node.Path}"); }
            // OnEnable may have disabled the component again, hence the second look at isLive.
            // startQueued prevents a double entry when it is toggled before RunStarts.
            if (!c.started && !c.startQueued && c.isLive)
            {
                c.startQueued = true;
                startQueue.Add(c);
            }
        }
        else
        {
            Unlist(c);
            // Clearing Enabled alone doesn't stop the routines here; deactivating the node does.
            if (!nodeActive) runtime.Routines.StopAll(c);
            try { c.OnDisable(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.OnDisable on {c.Node.Path}"); }
        }
    }

    private void Unlist(Component c)
    {
        live.Remove(c);
        if (updaters.Remove(c)) updatersDirty = true;
        if (lateUpdaters.Remove(c)) lateDirty = true;
    }

    /// <summary>
    /// IsDestroyed is set after the callbacks, so in OnDisable and OnDestroy the component doesn't
    /// yet compare equal to null. A component that never woke gets no OnDestroy.
    /// </summary>
    internal void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.isLive)
        {
            c.isLive = false;
            Unlist(c);
            try { c.OnDisable(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.OnDisable"); }
        }
        runtime.Routines.StopAll(c);
        if (c.awoken)
        {
            try { c.OnDestroy(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.OnDestroy"); }
        }
        c.IsDestroyed = true;
        runtime.Tweens.KillTarget(c);
    }

    internal void RunStarts()
    {
        // Starts may enable further components; those start in this same pass.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            // Cleared before the checks, so a component disabled ahead of its Start can be queued
            // again when it is next enabled.
            c.startQueued = false;
            if (c.IsDestroyed || !c.isLive || c.started) continue;
            c.started = true;
            try { c.Start(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.Start on {c.Node.Path}"); }
        }
        startQueue.Clear();
    }

    internal void RunUpdates()
    {
        if (updatersDirty) Snapshot(updaters, ref updateSnapshot, ref updateCount, ref updatersDirty);
        for (var i = 0; i < updateCount; i++)
        {
            var c = updateSnapshot[i];
            // The snapshot can hold components switched off earlier in this pass, and ones that
            // went live after RunStarts and still await Start.
            if (!c.isLive || !c.started) continue;
            try { c.Update(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.Update on {c.Node.Path}"); }
        }
    }

    internal void RunLateUpdates()
    {
        if (lateDirty) Snapshot(lateUpdaters, ref lateSnapshot, ref lateCount, ref lateDirty);
        for (var i = 0; i < lateCount; i++)
        {
            var c = lateSnapshot[i];
            if (!c.isLive || !c.started) continue;
            try { c.LateUpdate(); }
            catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.LateUpdate on {c.Node.Path}"); }
        }
    }

    private static void Snapshot(List<Component> list, ref Component[] snapshot, ref int count, ref bool dirty)
    {
        // Doubling leaves room to grow: 3 components get 16 slots, 20 get 40.
        if (snapshot.Length < list.Count) snapshot = new Component[Math.Max(16, list.Count * 2)];
        list.CopyTo(snapshot);
        // Clears the unused tail, so the array doesn't keep removed components in memory.
        Array.Clear(snapshot, list.Count, snapshot.Length - list.Count);
        count = list.Count;
        dirty = false;
    }

    internal void Broadcast(Action<Component> call, string what)
    {
        foreach (var c in live.ToArray())
        {
            if (!c.isLive) continue;
            try { call(c); }
            catch (Exception e) { runtime.Report(e, what); }
        }
    }

    internal void NotifyRectChanged(Node node)
    {
        // A node resized several times before the flush is listed once.
        if (!rectChanged.Contains(node)) rectChanged.Add(node);
    }

    /// <summary>Tells components whose rectangle changed size; runs after layout.</summary>
    internal void FlushRectChanges()
    {
        // Indexing lets a callback report further nodes, which are handled in this same pass.
        for (var i = 0; i < rectChanged.Count; i++)
        {
            var node = rectChanged[i];
            if (node.IsDestroyed) continue;
            foreach (var c in node.Components)
            {
                if (!c.isLive) continue;
                try { c.OnRectChanged(); }
                catch (Exception e) { runtime.Report(e, $"{c.GetType().Name}.OnRectChanged"); }
            }
        }
        rectChanged.Clear();
    }

    // Facts about types, the same for every runtime.
    private static readonly Dictionary<(Type, string), bool> OverrideCache = [];

    private static bool Overrides(Type type, string method)
    {
        lock (OverrideCache)
        {
            if (OverrideCache.TryGetValue((type, method), out var yes)) return yes;
            // GetMethod finds the most derived version; if Component declares it, the body is
            // empty and the component needn't be visited every frame.
            var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return OverrideCache[(type, method)] = m is not null && m.DeclaringType != typeof(Component);
        }
    }
}
