/*
 * Checks the order in which Node.Subtree() yields nodes, its agreement with IsDrawnAfter, what the
 * walk does when the tree changes under it, and that walking and searching allocate no memory. The
 * tests share Fixture, which returns a small tree as a dictionary by name, so that a test can
 * start a walk at a node or change one in mid-walk. Expected orders are node names joined by
 * spaces. Only the allocation test puts its tree on the stage.
 */
namespace Mantis.Tests;

public sealed class SubtreeWalkTests : IDisposable
{
    readonly TestStage mStage = new();

    public void Dispose() => mStage.Dispose();

    /// <summary>root(a(a1(a1x), a2), b(b1), c), each node named as here.</summary>
    static Dictionary<string, Node> Fixture()
    {
        Dictionary<string, Node> nodes = [];
        // Arguments are evaluated before the call, so children are made and entered before their
        // parent. Names must differ, since a second node of the same name would replace the first
        // in the dictionary.
        Node Make(string name, params Node[] children)
        {
            var node = new Node(name).Add(children);
            nodes[name] = node;
            return node;
        }
        Make("root", Make("a", Make("a1", Make("a1x")), Make("a2")), Make("b", Make("b1")), Make("c"));
        return nodes;
    }

    [Fact]
    public void ItWalksInDrawingOrderWithinItsOwnSubtreeAtAnyDepth()
    {
        var nodes = Fixture();
        Assert.Equal("root a a1 a1x a2 b b1 c", Names(nodes["root"]));
        Assert.Equal("a a1 a1x a2", Names(nodes["a"]));
        Assert.Equal("c", Names(nodes["c"]));

        const int Depth = 100;
        var top = new Node("0");
        var bottom = top;
        // Each pass puts the chain so far under a new node, so `bottom` ends as the root, named
        // "99", with "0" lying 99 levels below it. "beside" follows the chain under that root, so
        // the walk must climb all the way back to reach it.
        for (var level = 1; level < Depth; level++)
            bottom = new Node($"{level}").Add(bottom);
        bottom.Add(new Node("beside"));
        var walked = bottom.Subtree().Select(node => node.Name).ToList();
        Assert.Equal([.. Enumerable.Range(0, Depth).Reverse().Select(level => $"{level}"), "beside"], walked);
    }

    /// <summary>Of any two nodes of a tree, one is drawn after the other exactly when the walk reaches it later.</summary>
    [Fact]
    public void ANodeIsDrawnAfterAnotherWhenTheWalkReachesItLater()
    {
        var nodes = Fixture();
        var walked = nodes["root"].Subtree().ToList();
        // Pairs each of the 8 nodes with all 8, itself included; for a node and itself both sides
        // are false. The > binds tighter than the ==, so two truth values are compared.
        Assert.All(
            walked.SelectMany(node => walked, (node, other) => (node, other)),
            pair =>
                Assert.True(
                    pair.node.IsDrawnAfter(pair.other)
                        == walked.IndexOf(pair.node) > walked.IndexOf(pair.other),
                    $"{pair.node} after {pair.other}"
                )
        );
    }

    // What follows the step at the named node, when the change is made as the walk stands on it.
    [Theory]
    [InlineData("a", "add a child to the node stood on", "root a a1 a1x a2 new b b1 c")]
    [InlineData("a1", "add a child to a later node", "root a a1 a1x a2 b b1 new c")]
    [InlineData("a1", "add a node before the walk's place", "root a a1 a1x a2 b b1 c")]
    [InlineData("a1", "remove the node stood on", "root a a1 a2 b b1 c")]
    [InlineData("a1x", "remove an ancestor", "root a a1 a1x a2 b b1 c")]
    [InlineData("a1x", "bring an ancestor to the front", "root a a1 a1x a2")]
    [InlineData("a2", "remove a later node", "root a a1 a1x a2 b b1")]
    [InlineData("a", "bring the node stood on to the front", "root a a1 a1x a2")]
    public void ItReadsTheTreeAsItStandsAtEachStep(string at, string change, string expected)
    {
        var nodes = Fixture();
        var elsewhere = new Node("elsewhere");
        List<string> walked = [];
        foreach (var node in nodes["root"].Subtree())
        {
            // The name is noted before the change is made, so the node stood on is in the result
            // even when it is then moved away.
            walked.Add(node.Name);
            if (node.Name != at)
                continue;
            // The switch only picks the action, and act() below runs it. A description that
            // matches no arm throws, so a misspelt case fails.
            Action act = change switch
            {
                "add a child to the node stood on" => () => node.Add(new Node("new")),
                "add a child to a later node" => () => nodes["b"].Add(new Node("new")),
                "add a node before the walk's place" => () =>
                {
                    var added = new Node("new");
                    nodes["a"].Add(added);
                    // Moves the new node from the end of a's children to before a1, where the walk
                    // stands. The walk must neither go back for it nor yield a1 again because its
                    // index grew.
                    added.SiblingIndex = 0;
                },
                "remove the node stood on" => () => elsewhere.Add(node),
                "remove an ancestor" => () => elsewhere.Add(nodes["a"]),
                "remove a later node" => () => elsewhere.Add(nodes["c"]),
                "bring the node stood on to the front" => node.BringToFront,
                "bring an ancestor to the front" => nodes["a"].BringToFront,
                _ => throw new ArgumentException(change),
            };
            act();
        }
        Assert.Equal(expected, string.Join(' ', walked));
    }

    [Fact]
    public void WalkingAndSearchingAllocateNothing()
    {
        var root = mStage.Add(Fixture()["root"]);
        root.Find("c")!.Attach(new Mask());
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            // Both readings cover this thread alone and take in the assertions between them, so
            // whatever is added in between must not allocate either.
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var node in root.Subtree())
                count += node.Children.Count;
            Assert.NotNull(root.Find("b1"));
            Assert.NotNull(root.GetInChildren<Mask>());
            foreach (var _ in mStage.Stage.Scene.Root.Subtree())
                count++;
            // The first pass compiles the code that the second measures.
            if (pass == 1)
                Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
        // Shows that the loops did visit nodes, as an empty walk would allocate nothing too.
        Assert.True(count > 0);
    }

    static string Names(Node root)
    {
        List<string> names = [];
        foreach (var node in root.Subtree())
            names.Add(node.Name);
        return string.Join(' ', names);
    }
}
