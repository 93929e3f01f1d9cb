/*
 * Tests the node tree, the search for nodes and components, calls made by name, hooks that throw,
 * and the conversion between local and world poses. Each test builds a small tree, acts on it and
 * runs Step where the result needs one. Receiver and Breaking write into the shared list _calls,
 * so assertions can compare the order and number of calls.
 */
using System.Collections;

namespace Skate.Tests.Engine;

public sealed class NodeTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty in
    /// each row of a theory too.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void AMovedNodeLeavesItsOldPlaceInTheTreeAndTakesItsNewParentsActivity()
    {
        var root = new Node("root") { Layer = Layers.Interface };
        // Root alone is given a layer; hand reports Interface below because the layer passes down
        // through AddChild.
        Node arm = root.AddChild("arm"), hand = arm.AddChild("hand");
        var shelf = new Node("shelf") { Active = false };
        Receiver receiver = hand.Add(new Receiver(_calls));
        Assert.Equal(("root/arm/hand", Layers.Interface), (hand.Path, hand.Layer));
        Assert.Equal((hand, (Node?)null, root), (root.Child("arm/hand"), root.Child("hand"), hand.Root));

        hand.MoveUnder(shelf);
        Assert.Equal(("shelf/hand", 0, 1, false), (hand.Path, arm.Children.Count, shelf.Children.Count, receiver.IsRunning));
        Assert.Equal(((Node?)null, hand, hand), (World.Find("hand"), World.Find("hand", includeInactive: true), shelf.Require("hand")));
        Assert.Throws<InvalidOperationException>(() => root.Require("hand"));

        shelf.Active = true;
        Assert.Equal((true, hand), (receiver.IsRunning, World.Find("hand")));
        hand.MoveUnder(arm);
        root.SetLayerOfSubtree(Layers.Overlay);
        Assert.Equal((Layers.Overlay, Layers.Overlay), (arm.Layer, hand.Layer));
    }

    [Fact]
    public void ComponentsAreFoundOnTheNodeAboveAndBelowAndADestroyedNodeTakesNoMore()
    {
        var root = new Node("root");
        Node middle = root.AddChild("middle"), leaf = middle.AddChild("leaf");
        Receiver top = root.Add(new Receiver(_calls)), low = leaf.Add(new Receiver(_calls));

        // GetUpwards starts at the node itself, so leaf gives low and not top, while middle has no
        // receiver and climbs to root. FirstInSubtree searches downwards.
        Assert.Equal((low, top, low), (leaf.GetUpwards<Receiver>(), middle.GetUpwards<Receiver>(), middle.FirstInSubtree<Receiver>()));
        Assert.Null(middle.FirstInSubtree<Camera>());
        Assert.Same(low, leaf.GetOrAdd<Receiver>());
        Assert.Single(leaf.Components);

        leaf.DestroyNow();
        Assert.Throws<InvalidOperationException>(() => leaf.Add(new Receiver(_calls)));
        Assert.Empty(middle.Children);
    }

    [Fact]
    public void TheWorldFindsOnlyComponentsOnActiveNodesThatAreNotDestroyed()
    {
        Receiver first = new Node("first").Add(new Receiver(_calls));
        Receiver hidden = new Node("hidden") { Active = false }.Add(new Receiver(_calls));
        Receiver last = new Node("last").Add(new Receiver(_calls));
        Assert.Equal([first, last], World.FindAll<Receiver>());

        first.DestroyNow();
        Assert.Equal([last], World.FindAll<Receiver>());
        Assert.Same(last, World.Find<Receiver>());
        Assert.Same(last.Node, World.Find("last"));
        Assert.True(hidden != null);
    }

    /// <summary>
    /// A string picks Take(string); null and 5 fall to Take(). Word has no overload without an
    /// argument, so it gets the null, which prints as nothing after the space. Number cannot hold
    /// null and has no other overload, so nothing runs and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("Take", "word", "take word")]
    [InlineData("Take", null, "take nothing")]
    [InlineData("Take", 5, "take nothing")]
    [InlineData("Word", null, "word ")]
    [InlineData("Number", 5, "number 5")]
    [InlineData("Number", null, "")]
    [InlineData("Later", null, "later")]
    public void ANamedCallTakesTheOverloadForItsArgumentOrElseTheOneWithoutAny(
        string operation, object? argument, string expected)
    {
        var node = new Node("node");
        node.Add(new Receiver(_calls));
        node.Send(operation, argument);
        Step();

        Assert.Equal(expected, string.Join(", ", _calls));
        Assert.Equal(expected == "" ? 1 : 0, TakeErrors().Length);
    }

    [Fact]
    public void AMessageThatNothingReceivesIsAnErrorUnlessNotRequired()
    {
        var root = new Node("root");
        Node both = root.AddChild("both"), asleep = root.AddChild("asleep");
        both.Add(new Receiver(_calls));
        both.Add(new Receiver(_calls));
        asleep.Add(new Receiver(_calls));
        asleep.Active = false;

        // One receiver below is enough, so root logs no error though it has none itself. The node
        // both answers twice, once per component, and the inactive asleep is passed over.
        root.SendToSubtree("Take", "all");
        both.Send("Take", "one");
        asleep.Send("Take", "asleep");
        asleep.SendToSubtree("Take", "asleep");
        root.Send("Take", "nobody", required: false);
        root.SendToSubtree("Nothing", required: false);

        Assert.Equal(["take all", "take all", "take one", "take one"], _calls);
        Assert.Equal(["\"Take\" has no receiver on root/asleep.", "\"Take\" has no receiver on root/asleep."], TakeErrors());
        Assert.True(NamedCalls.CanReceive(typeof(Receiver), "Word") && !NamedCalls.CanReceive(typeof(Receiver), "Nothing"),
            "Expected (Word, Nothing) receivable (True, False); found "
            + $"{(NamedCalls.CanReceive(typeof(Receiver), "Word"), NamedCalls.CanReceive(typeof(Receiver), "Nothing"))}.");
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOthersStillRun()
    {
        new Node("broken").Add(new Breaking(_calls));
        new Node("sound").Add(new Receiver(_calls));
        // Breaking throws from OnFrame in both steps, giving two errors, yet its OnFrameEnd still
        // runs each time. Both entries come from there, since Receiver overrides no hook.
        Step(2);

        Assert.Equal(["frame", "frame"], _calls);
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("broken (Breaking)")));
    }

    [Fact]
    public void APoseSetInTheWorldIsKeptUnderATurnedMovedParentAndFollowsIt()
    {
        var parent = new Node { Position = new Vector3(10f, 0f, 0f), Rotation = Rot.Yaw(90f) };
        Node child = parent.AddChild("child");
        child.Position = new Vector3(10f, 0f, 5f);
        child.Rotation = Rot.Yaw(30f);
        // The child lies 5 along z from its parent. A yaw of 90 turns local -x into world z, so
        // that is (-5, 0, 0) locally; the local yaw is 30 - 90 = -60, read back as 300.
        AssertNear(new Vector3(-5f, 0f, 0f), child.LocalPosition);
        Assert.Equal(30f, child.Euler.Y, 0.01f);
        Assert.Equal(300f, child.LocalEuler.Y, 0.01f);

        int version = child.PoseVersion;
        parent.Position = new Vector3(0f, 2f, 0f);
        AssertNear(new Vector3(0f, 2f, 5f), child.Position);
        Assert.NotEqual(version, child.PoseVersion);

        // Move goes along the node's own axes: at yaw 30, 2 forward is (2 sin 30, 0, 2 cos 30) =
        // (1, 0, 1.732).
        child.Move(Vec.Forward * 2f);
        AssertNear(new Vector3(1f, 2f, 5f + MathF.Sqrt(3f)), child.Position);
        child.Turn(Vec.Up, 60f);
        Assert.Equal(90f, child.Euler.Y, 0.01f);

        var watcher = new Node { Position = new Vector3(0f, 2f, -5f) };
        watcher.LookAt(child.Position);
        AssertNear((child.Position - watcher.Position).Unit(), watcher.Forward);
        // Its own position gives no direction to look in, so the rotation must stay as it was.
        watcher.LookAt(watcher.Position);
        AssertNear((child.Position - watcher.Position).Unit(), watcher.Forward);
        watcher.CopyPose(child);
        Assert.Equal((child.Position, 90f), (watcher.Position, watcher.Euler.Y), new PoseComparer());
    }

    [Fact]
    public void ScalesAreUndoneOnTheWayBackAndAFlatAxisGivesZero()
    {
        var flat = new Node { LocalScale = new Vector3(2f, 0f, 4f) };
        // 2 / 2 = 1 and 8 / 4 = 2, but y would be 3 / 0, which must come out as 0 and not as
        // infinity.
        AssertNear(new Vector3(1f, 0f, 2f), flat.PointToLocal(new Vector3(2f, 3f, 8f)));

        var big = new Node { LocalScale = new Vector3(2f, 4f, 8f) };
        var loose = new Node { Position = new Vector3(2f, 4f, 8f) };
        loose.MoveUnder(big);
        AssertNear(new Vector3(0.5f, 0.25f, 0.125f), loose.LocalScale);
        AssertNear(Vector3.One, loose.LocalPosition);

        // Here the local position (1, 1, 1) is kept, and the new parent's scale makes it (2, 0,
        // 4).
        loose.MoveUnder(flat, keepWorldPose: false);
        AssertNear(new Vector3(2f, 0f, 4f), loose.Position);
    }

    private sealed class PoseComparer : IEqualityComparer<(Vector3, float)>
    {
        public bool Equals((Vector3, float) a, (Vector3, float) b) =>
            Vector3.Distance(a.Item1, b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;

        /// <summary>
        /// Values within the tolerance count as equal and must then share a hash code, which a
        /// constant ensures.
        /// </summary>
        public int GetHashCode((Vector3, float) obj) => 0;
    }

    private sealed class Breaking(List<string> calls) : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("no wheels");
        protected override void OnFrameEnd() => calls.Add("frame");
    }

    private sealed class Receiver(List<string> calls) : Component
    {
        public Receiver()
            : this([])
        {
        }

        public void Take(string word) => calls.Add($"take {word}");
        public void Take() => calls.Add("take nothing");
        public void Word(string? word) => calls.Add($"word {word}");
        public void Number(int number) => calls.Add($"number {number}");
        /// <summary>
        /// The entry is written after the yield, so it appears only if the caller resumes the
        /// iterator.
        /// </summary>
        public IEnumerator Later()
        {
            yield return null;
            calls.Add("later");
        }
    }
}
