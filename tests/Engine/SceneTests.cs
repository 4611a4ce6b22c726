/*
 * Pins down the life of nodes and scenes: the order of component callbacks, loading and keeping,
 * pausing, separate runtimes and cloning. Recorder writes each callback it gets to a list, which
 * the first two tests compare with the expected order. Holder carries node references in several
 * shapes for the cloning test. Scene contents come from builders registered by name, which a load
 * runs to fill the new scene.
 */
namespace Engine.Tests;

public sealed class SceneTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Throws when the node has no recorder.
        /// </summary>
        public static List<string> Calls(Node n) => n.GetComponent<Recorder>()!.calls;
        public readonly List<string> calls = [];
        protected override void Awake() => calls.Add("awake");
        protected override void OnEnable() => calls.Add("enable");
        protected override void Start() => calls.Add("start");
        protected override void Update() => calls.Add("update");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }

    [Fact]
    public void Callbacks_run_in_order_and_a_destroyed_node_tests_as_absent()
    {
        using var h = new Headless();
        var node = new Node("A");
        var rec = node.AddComponent<Recorder>();
        Assert.Empty(rec.calls); // detached: nothing wakes
        h.Runtime.Scenes.Active.Add(node);
        Assert.Equal(["awake", "enable"], rec.calls);
        // Start waits for the first frame and runs once, ahead of that frame's update; the second
        // frame adds only an update.
        h.Frames(2);
        Assert.Equal(["awake", "enable", "start", "update", "update"], rec.calls);
        node.SetActive(false);
        h.Frames(1);
        // The node is already inactive, so destroying it adds "destroy" but no second "disable",
        // and the frame before added no update.
        Node.Destroy(node);
        Assert.Equal(["awake", "enable", "start", "update", "update", "disable", "destroy"], rec.calls);
        // The variable still holds the object. The comparison and the truth test treat a destroyed
        // node as absent, while its recorder's list stays readable.
        Assert.True(node == null);
        Assert.False(node);
    }

    [Fact]
    public void Every_wake_of_a_scene_comes_before_any_start()
    {
        using var h = new Headless();
        var order = new List<string>();
        h.Runtime.Scenes.Register("Game", scene =>
        {
            for (var i = 0; i < 2; i++)
            {
                var n = scene.Add(new Node($"N{i}"));
                n.AddComponent<Recorder>();
            }
        });
        h.Runtime.Scenes.Load("Game");
        var a = Recorder.Calls(h.Get("N0"));
        var b = Recorder.Calls(h.Get("N1"));
        // Read straight after the load, before a frame: both nodes have woken, and neither has
        // started.
        Assert.DoesNotContain("start", a.Concat(b));
        h.Frames(1);
        // Index 2 follows "awake" and "enable", so start is the third call on each node.
        Assert.Equal("start", a[2]);
        Assert.Equal("start", b[2]);
    }

    [Fact]
    public void A_held_load_waits_and_kept_nodes_survive_it()
    {
        using var h = new Headless();
        h.Runtime.Scenes.Register("First", s => s.Add(new Node("Old")));
        h.Runtime.Scenes.Register("Second", s => s.Add(new Node("New")));
        h.Runtime.Scenes.Load("First");
        var kept = new Node("Kept");
        h.Runtime.Scenes.Active.Add(kept);
        h.Runtime.Scenes.KeepAlive(kept);
        var load = h.Runtime.Scenes.LoadAsync("Second");
        // While this is false the load stops at 0.9 and the old scene stays active, however many
        // frames pass; setting it to true lets the next frame switch.
        load.AllowActivation = false;
        h.Frames(5);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("First", h.Runtime.Scenes.ActiveName);
        load.AllowActivation = true;
        h.Frames(1);
        Assert.True(load.IsDone);
        Assert.Equal("Second", h.Runtime.Scenes.ActiveName);
        // "Old" goes with its scene, while "Kept" was in that same scene and stays because of
        // KeepAlive.
        Assert.Null(h.Find("Old"));
        Assert.NotNull(h.Find("Kept"));
    }

    [Fact]
    public void Game_time_stops_while_paused_and_real_time_runs_on()
    {
        using var h = new Headless();
        h.Step(1);
        var game = Time.Game;
        var real = Time.Real;
        var heard = new List<bool>();
        h.Runtime.Paused += heard.Add;
        h.Runtime.SetPaused(true);
        h.Step(2);
        Assert.Equal(game, Time.Game, 3);
        // Two seconds of frames pass while paused. Real time is compared to one decimal only,
        // since a step is made of whole frames.
        Assert.Equal(real + 2, Time.Real, 1);
        h.Runtime.SetPaused(false);
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void Two_runtimes_in_one_process_keep_apart()
    {
        using var a = new Headless(seed: 1);
        using var b = new Headless(seed: 1);
        // Enter makes this runtime the current one until the block ends, so nodes created inside
        // belong to it.
        using (a.Runtime.Enter())
        {
            a.Runtime.Single(() => new List<int> { 1 });
            a.Runtime.Prefs.SetString("who", "a");
            a.Runtime.Scenes.Active.Add(new Node("OnlyA"));
        }
        using (b.Runtime.Enter())
        {
            Assert.Null(b.Runtime.TryGetSingle<List<int>>());
            Assert.Equal("", b.Runtime.Prefs.GetString("who"));
            Assert.Null(b.Find("OnlyA"));
            // Equal seeds give equal first draws. Each generator has its own sequence, so drawing
            // from one does not move the other on.
            Assert.Equal(a.Runtime.Random.Range(0, 1000), b.Runtime.Random.Range(0, 1000));
        }
    }

    /// <summary>
    /// A field, a list and a property, because the copy has to redirect references in each of them.
    /// </summary>
    private sealed class Holder : Component
    {
        public Node? Target;
        public List<Node> Many = [];
        public RectTransform? Area { get; set; }
    }

    [Fact]
    public void A_clone_points_into_itself_and_leaves_outside_references_alone()
    {
        using var h = new Headless();
        var outside = new Node("Outside");
        var root = new Node("Root");
        var child = new Node("Child", root);
        var holder = root.AddComponent<Holder>();
        holder.Target = child;
        // Mixes a node inside the cloned tree with one outside, to show that the choice is made
        // for each item and not for the list.
        holder.Many = [child, outside];
        holder.Area = child.Rect;
        var copy = Node.Instantiate(root);
        var copied = copy.GetComponent<Holder>()!;
        Assert.Same(copy.Find("Child"), copied.Target);
        Assert.Same(copy.Find("Child")!.Rect, copied.Area);
        Assert.Same(outside, copied.Many[1]);
        // A shared list would let a change to the copy alter the source.
        Assert.NotSame(holder.Many, copied.Many);
        Assert.Same(child, holder.Target);
    }
}
