/*
 * Shows are short timelines written in YAML. ShowReader parses them and a ShowPlay on an actor
 * plays them, while a child lamp counts how often it is switched on. The constructor fixes the
 * rate at 60 frames a second and Play steps the world to match, so times in a script translate
 * directly into frames. The last test only reads scripts and expects each to be refused.
 */
namespace Ravodozevod.Tests;

public sealed class ShowTests : IDisposable
{
    readonly World world = new();
    readonly ShowPlay player;
    readonly Lamp lamp;

    public ShowTests()
    {
        world.Provide(ContentLibrary.Shipped);
        Time.TargetFrameRate = 60;
        player = world.Root.AddChild("Actor").Add<ShowPlay>();
        lamp = player.Object.AddChild("lamp", active: false).Add<Lamp>();
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void EntriesFireOnceAndOnlyAnEndedShowRestarts()
    {
        var show = Read("[0 child lamp on, 0.2 child lamp off, 0.5 end]");
        player.OnShowPlay(show, 1);
        // Entries at time 0 fire inside OnShowPlay, before the world has taken a step.
        Assert.Equal(1, lamp.Lightings);

        Play(0.3f);
        // At 0.3 the show is still running, so this call must be ignored; a restart would have lit
        // the lamp again.
        player.OnShowPlay(show, 1);
        Assert.False(lamp.Object.Active);

        Play(0.3f);
        Assert.False(player.bShowPlay);
        player.OnShowPlay(show, 1);
        Assert.Equal(2, lamp.Lightings);
    }

    [Fact]
    public void ALoopKeepsItsSpeedForTheFirstPassOnly()
    {
        player.OnShowPlay(Read("[0 child lamp on, 0.5 child lamp off, 1 loop]"), 2);
        // At speed 2 the first pass takes 0.5 seconds, and the 0.9 left at speed 1 does not finish
        // the second. Had the speed stayed at 2, the lamp would have been lit a third time.
        Play(1.4f);
        Assert.Equal((2, 1), (lamp.Lightings, player.PlaySpeed));
    }

    [Fact]
    public void AnEntryMayStartAnotherShowOrHideThePlayer()
    {
        var next = Read("[0.1 hide, 0.1 child lamp off, 1 end]");
        // The lamp calls this from OnEnable, so the new show starts in the middle of an entry of
        // the old one. The old show's remaining entries, lamp off and hide, must then not fire.
        lamp.Lit = () => player.OnShowPlay(next, 1);
        player.OnShowPlay(Read("[0 child lamp on, 0 child lamp off, 0 hide, 1 end]"), 1);
        Assert.Equal((next, 1 / 60f, true), (player.ShowData, player.PlayTime, lamp.Object.ActiveInTree));

        Play(0.2f);
        // The hide stops the show at once: the lamp's own flag is still on, so the entry that
        // shares its time was not run.
        Assert.Equal((false, false, true), (player.Object.Active, player.bShowPlay, lamp.Object.Active));
    }

    [Fact]
    public void ALinkedEffectRidesOnItsActorAndARepeatingOneStopsAtItsEnd()
    {
        world.Templates.Register("Fx/5_Pc/fx_Run01", () => new SceneObject("Dust"));
        PoolManager.Instance.Init_Pool();
        // Gives the pools frames to fill, as they are not filled at once.
        Play(0.2f);
        player.OnShowPlay(Read("- 0-0.35 fx fx_PcRun pos=0,1,0 link every=0.1\n- 1 end"), 1);
        Play(1);
        player.Object.Position = Vector3.UnitX;

        // Every 0.1 from 0 to 0.35 gives four effects, at 0, 0.1, 0.2 and 0.3. Each sits at
        // (0,1,0) on the actor and is carried along to (1,1,0). Skip passes over the lamp, the
        // actor's first child.
        Assert.Equal(Enumerable.Repeat(new Vector3(1, 1, 0), 4), player.Object.Children.Skip(1).Select(dust => dust.Position));
    }

    [Theory]
    [InlineData("[0 clip idle]", "must give its length")]
    [InlineData("[0.95 hide, 1 end]", "before the show's end")]
    [InlineData("[0.5 hit 0, 1 end]", "needs a span")]
    [InlineData("[0-1 clip idle, 1 loop]", "stutters")]
    [InlineData("[0 clip idle blnd=1, 1 end]", "blnd")]
    [InlineData("[0 fx fx_Heal store, 1 end]", "cannot be a pooled one")]
    public void AShowThatWouldFailSilentlyIsRefused(string yaml, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Read(yaml)).Message);

    static Info_ShowInfo Read(string yaml) => ShowReader.Read("test", DataNode.Parse("test.yaml", yaml));

    void Play(float seconds)
    {
        for (int i = 0; i < seconds * 60; i++) world.Step();
    }

    sealed class Lamp : Behaviour
    {
        public int Lightings { get; private set; }
        public Action? Lit { get; set; }

        protected override void OnEnable()
        {
            Lightings++;
            Lit?.Invoke();
        }
    }
}
