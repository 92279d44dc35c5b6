/*
 * Follows components and nodes through creation, showing, frames, copying, scene changes and
 * destruction. A probe component writes each callback it gets into a list handed to it, so the
 * tests can compare the order of calls as text, and its optional action lets a test act in
 * mid-frame. Trees are built off the stage, where nothing is called, and come to life when added.
 */
namespace Lumette.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_comes_to_life_on_the_stage_and_every_part_is_created_before_any_is_shown()
    {
        using var app = Start();
        // Hidden from the start and never shown, so it logs nothing at all, yet it must be
        // destroyed along with its tree.
        var late = new Probe("late", calls).Hidden();
        var root = new Probe("a", calls).Holding(new Probe("b", calls), late);
        Assert.Empty(calls);

        Stage.Add(root);
        Frames();
        root.Node.Destroy();

        Assert.Equal(
            "a created, b created, a shown, b shown, a first, b first, a frame, b frame, " +
            "a hidden, b hidden, a destroyed, b destroyed",
            string.Join(", ", calls));
        Assert.True(late.IsDestroyed);
    }

    [Fact]
    public void A_component_that_destroys_or_faults_in_mid_frame_does_not_disturb_the_others()
    {
        using var app = Start();
        var victim = new Probe("victim", calls);
        // Added first, so its frame comes before the victim's. It logs to a list of its own, to
        // keep the checked one to the other two.
        Stage.Add(new Probe("killer", []) { Each = () => { victim.Node.Destroy(); throw new IOException("boom"); } });
        Stage.Add(victim);
        Stage.Add(new Probe("last", calls));
        Frames();

        Assert.DoesNotContain("victim frame", calls);
        Assert.Contains("last frame", calls);
        Assert.Contains("boom", TakeError());
    }

    [Fact]
    public void A_scene_change_keeps_only_the_survivors_and_a_restart_keeps_only_the_store()
    {
        // The first app is disposed at the end of this block, before the second starts; what the
        // second still knows must have come from the store.
        using (Start())
        {
            var (survivor, mortal) = (Stage.Add(new Node()), Stage.Add(new Probe("", [])));
            survivor.KeepAcrossScenes();
            Singleton.Claim(mortal);
            Visits++;
            Prefs.SetInt("coins", 7);
            SceneLoader.Load("Empty").Forget();
            Frames(2);

            Assert.Equal("Empty", SceneLoader.ActiveName);
            Assert.True(survivor.IsShown);
            Assert.Null(Singleton.Of<Probe>());
            // One more than the starting value of 3: a scene change leaves per-app values alone,
            // while a new app begins again at 3.
            Assert.Equal(4, Visits);
        }

        using (Start()) Assert.Equal((3, 7), (Visits, Prefs.GetInt("coins")));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_even_under_a_mirrored_and_turned_parent()
    {
        using var app = Start();
        var parent = Stage.Add(new Node().At(3, 1).Rotated(30).Scaled(2).Mirrored().AtDepth(4));
        var child = Stage.Add(new Node().At(-1, 2).Rotated(10).AtDepth(1));
        // A point away from the child's origin also moves if its turn, scale or mirroring is
        // wrong, which the origin alone would not show.
        var corner = child.ToWorld(new(1, 1));

        child.SetParent(parent);

        Assert.True(Vector2.Distance(corner, child.ToWorld(new(1, 1))) < 1e-4);
        Assert.Equal(1, child.Position.Z);
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        using var app = Start();
        var (outside, part) = (new Node("outside"), new Node("part"));
        // The action captures the local node. When the copy runs its own action, the tag must land
        // on the copied part and leave this one untouched.
        var original = new Probe("", calls) { Parts = [part, outside], Each = () => part.Tag = "touched" };
        Stage.Add(original.Holding(part));

        var copy = original.Node.Copy().Get<Probe>()!;
        copy.Each!();

        Assert.Equal([copy.Node.Children[0], outside], copy.Parts);
        Assert.Equal(("", "touched"), (part.Tag, copy.Parts[0].Tag));
        Assert.False(copy.IsShown);
        Assert.True(Stage.Add(copy).IsShown);
    }

    /// <summary>
    /// Returned by reference, so that an increment writes into the running app's slot and not into
    /// a temporary.
    /// </summary>
    private static ref int Visits => ref PerApp.Value(3);

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Each { get; init; }
        public List<Node> Parts { get; init; } = [];

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnShown() => calls.Add($"{name} shown");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnFrame()
        {
            calls.Add($"{name} frame");
            Each?.Invoke();
        }

        protected override void OnHidden() => calls.Add($"{name} hidden");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }

    /// <summary>
    /// Found through its attribute when the scene named "Empty" is loaded; no code here calls it.
    /// </summary>
    private static class Layouts
    {
        [Scene("Empty")]
        public static Node Empty() => new();
    }
}
