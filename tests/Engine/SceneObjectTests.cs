/*
 * Pins down the life cycle of scene objects: activation, the order within a step, destruction,
 * scene loading, reference checks and placement. Most tests build a small tree of probes, change
 * it or step the world, and compare the whole trace as one string, so a missing, extra or
 * misplaced callback fails. Taking the trace also clears it, which lets a test drop the lines of
 * its set-up. Objects outside the world's tree get no callbacks until they are attached.
 */
namespace Ravodozevod.Tests;

public sealed class SceneObjectTests : ProbedWorld
{
    [Fact]
    public void ActivationRunsDownTheTreeAtOnceAndReplaysOnOffThenOn()
    {
        var top = new SceneObject("top");
        var a = AddProbe("a", top);
        var b = AddProbe("b", a.Object);
        AddProbe("asleep", a.Object).Object.SetActive(false);
        Assert.Equal("", TakeTrace());

        // Attaching runs the callbacks at once, parent before child, with create and enable
        // together for each object. The sleeping child is passed over.
        World.Scenes.Root.AddChild(top);
        Assert.Equal("a.create a.enable b.create b.enable", TakeTrace());
        top.SetActive(true);
        Assert.Equal("", TakeTrace());

        top.SetActive(false);
        // Active is the object's own switch and stays on; ActiveInTree also depends on the
        // parents.
        Assert.True(b.Object is { Active: true, ActiveInTree: false });
        top.SetActive(true);
        Assert.Equal("a.disable b.disable a.enable b.enable", TakeTrace());
        Step();
        // Create is not repeated after off and on, and start waits for the first step. Each phase
        // finishes for both probes before the next begins.
        Assert.Equal("a.start b.start a.step b.step a.late b.late", TakeTrace());
    }

    [Fact]
    public void ACallbackMayChangeTheTreeThatIsBeingActivated()
    {
        var top = new SceneObject("top");
        Probe a = AddProbe("a", top), b = AddProbe("b", top), c = AddProbe("c", top);
        // This runs while the tree is still being walked: b is off before its turn and gets no
        // callback, while the new probe is activated on the spot, ahead of c, and is not visited
        // again.
        a.On["enable"] = () => { b.Object.SetActive(false); AddProbe("new", top); };
        // Switching off inside create means that enable does not follow, and neither does disable.
        c.On["create"] = () => c.Object.SetActive(false);
        World.Scenes.Root.AddChild(top);
        Assert.Equal("a.create a.enable new.create new.enable c.create", TakeTrace());
    }

    [Fact]
    public void AStepKeepsItsOrderAndLoadsTheSceneLast()
    {
        World.Scenes.Register("next", root => AddProbe("next", root));
        World.Physics.Allow(0, 0);
        Probe a = AddProbe("a"), kept = AddProbe("kept");
        kept.Object.KeepAlive();
        // The kept object's collider still meets the other one, but its disabled probe writes
        // nothing, so the trace below holds only a's contact.
        kept.Enabled = false;
        a.Object.Add<SphereCollider>();
        kept.Object.Add<SphereCollider>();
        a.After(Wait.NextStep, () => Trace.Add("routine"));
        a.After(Wait.EndOfFrame, () => Trace.Add("end"));
        // The load is only requested here. It happens after the end-of-frame call, and the old
        // scene is destroyed before the new one comes alive.
        a.On["step"] = () => World.Scenes.Load("next");
        TakeTrace();

        Step();
        Assert.Equal("a.start a.step routine a.contact a.late end a.disable a.destroy next.create next.enable", TakeTrace());
        Assert.False(a.Exists());
        Assert.True(kept.Exists());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheStepAndASingletonIsFoundAnew()
    {
        Probe first = AddProbe("first"), second = AddProbe("second");
        first.Object.Destroy();
        // Destroy only marks the object, so the search still returns it until the step has ended.
        Assert.Same(first, World.Find<Probe>());
        Step();
        Assert.Same(second, World.Find<Probe>());
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheStepGoesOn()
    {
        // The failing probe comes before the good one, so good.step in the trace shows that the
        // step went on. The logged path leaves out the root.
        AddProbe("bad", World.Root.AddChild("room")).On["step"] = () => throw new InvalidOperationException("oops");
        AddProbe("good");
        Step();
        Assert.Contains("good.step", Trace);
        Assert.Matches("^room/bad .*oops", Assert.Single(World.Journal.Errors));
    }

    [Fact]
    public void ASceneThatCannotBeBuiltEndsTheGameAndNothingOfItRuns()
    {
        World.Scenes.Register("broken", root =>
        {
            AddProbe("half", root);
            throw new InvalidDataException();
        });
        World.Scenes.Load("broken");

        // Load does nothing by itself; the builder runs in the step, and unlike an error in a
        // callback its exception leaves the step. The half-built probe got no create, so callbacks
        // wait for the whole scene.
        Assert.Throws<InvalidDataException>(() => Step());
        Assert.Equal("", TakeTrace());
    }

    [Fact]
    public void ASceneThatLeavesAReferenceUnsetIsRefusedWithItsName()
    {
        World.Scenes.Register("wired", root =>
        {
            root.AddChild("hub").Add(new Hub { Screen = root, Pool = root, Bar = root });
            // The first hub lacks only Optional and Battle, which are exempt as nullable and as
            // set later. This one lacks Pool and Bar too, and is reported although KeepAlive was
            // called on it.
            new SceneObject("kept").Add(new Hub { Screen = root }).Object.KeepAlive();
        });
        World.Scenes.Load("wired");

        var error = Assert.Throws<UnsetReferenceException>(() => Step());
        Assert.Equal("References left unset when the scene was built: kept (Hub): Pool, Bar", error.Message);

        // Bar is read inside the builder, so its getter throws before the check of the finished
        // scene can run.
        World.Scenes.Register("early", root => root.Add(new Hub { Screen = root, Pool = root }).Bar.AddChild("too early"));
        World.Scenes.Load("early");
        error = Assert.Throws<UnsetReferenceException>(() => Step());
        Assert.Equal("\"Bar\" was read before its scene set it", error.Message);
    }

    sealed class Hub : Behaviour
    {
        public SceneObject Screen { get; set; } = null!;
        public SceneObject Pool { get; set; } = null!;
        public SceneObject? Optional { get; set; }
        [SetLater] public SceneObject Battle { get; set; } = null!;
        /// <summary>
        /// Reading goes through Wired, which throws while the value is unset, so the error names
        /// the property.
        /// </summary>
        public SceneObject Bar { get => Wiring.Wired(field); set; }
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPlacement()
    {
        SceneObject parent = World.Root.AddChild("parent"), child = World.Root.AddChild("child");
        (parent.Position, parent.LocalEuler, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        // A yaw of 90 degrees turns forward from +z to +x, which is what makes the space
        // left-handed.
        AssertNear(Vector3.UnitX, parent.Forward);

        (child.Position, child.LocalEuler) = (new(5, 2, 3), new(20, 30, 40));
        child.SetParent(parent);
        // The child lies 4 ahead of the parent along its forward axis; divided by the parent's
        // scale of 2 that gives a local z of 2.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(20, 30, 40), child.Rotation.ToEuler());
        AssertNear(Vector3.One, child.Scale);

        parent.Position += Vector3.UnitY;
        AssertNear(new(5, 3, 3), child.Position);
        child.LookAlong(new(-3, 4, 0));
        // A zero vector has no direction, so this call must leave the earlier one standing: (-3,
        // 4, 0) over its length of 5.
        child.LookAlong(Vector3.Zero);
        AssertNear(new(-0.6f, 0.8f, 0), child.Forward);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
