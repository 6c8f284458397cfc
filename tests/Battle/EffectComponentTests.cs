/*
 * Steps a bare World, without the game around it, to check components that animate, time and move
 * effects. Each test adds its objects to the root and calls Step, then reads the result. Dispose
 * also fails a test if the world's journal holds an error.
 */
namespace Ravodozevod.Tests;

public sealed class EffectComponentTests : IDisposable
{
    readonly World world = new();

    public EffectComponentTests() => world.Provide(ContentLibrary.Shipped);

    public void Dispose()
    {
        Assert.Empty(world.Journal.Errors);
        world.Dispose();
    }

    [Fact]
    public void AnimatorsWriteIntoACopyOfTheMaterialAndClearUpWhenHidden()
    {
        var effect = Effects.Create("powers/bubble");
        var particles = effect.Get<ParticleEffect>()!;
        var shared = particles.Material;
        effect.Add<fx_MtlBase>();
        effect.Add(new fx_AlphaValue { DelayTime = 0.2f });
        effect.Add(new fx_TexMove { MainTex = { Move = true } });
        world.Root.AddChild(effect);

        Step(15);
        // Read one step early, because the values written during a step follow the playback time
        // from before it. Dissolve starts only after the 0.2 delay, while the drift uses the whole
        // time.
        float time = particles.PlaybackTime;
        Step(1);
        Assert.Equal((time - 0.2f) / particles.StartLifetime, particles.Material.GetFloat(ShaderNames.Dissolve), 1e-4f);
        Assert.Equal(time, particles.Material.GetFloat(ShaderNames.DriftX));
        // The material shared by other effects must stay untouched; only the copy changes, and
        // hiding the effect resets its dissolve.
        Assert.Equal(0, shared.GetFloat(ShaderNames.Dissolve));

        effect.SetActive(false);
        Assert.Equal(0, particles.Material.GetFloat(ShaderNames.Dissolve));
    }

    [Fact]
    public void ATimedLoopEndsAndStartsAgainWithItsObject()
    {
        var effect = Effects.Create("powers/bubble");
        effect.Add(new FxLoopCtl { AutoPlayAndStop = true, Duration = 2 });
        world.Root.AddChild(effect);
        // The second showing proves that the timer starts afresh: a leftover time would end the
        // loop before the 55 steps are over.
        for (int showing = 0; showing < 2; showing++)
        {
            effect.SetActive(true);
            Step(55);
            Assert.True(effect.Get<ParticleEffect>()!.Loop);
            Step(90);
            Assert.False(effect.Active);
        }
    }

    [Fact]
    public void AFallingEffectStopsShortOfTheGround()
    {
        world.Root.AddChild("Ground").Add(new BoxCollider { Layer = Layers.BG_ROAD, Size = new(9, 0.2f, 9) });
        var drop = world.Root.AddChild("Drop");
        drop.Position = Vector3.UnitY * 3;
        drop.Add(new MoveFxObj { MoveSpeed = 3 });
        Step(60);
        // The drop starts at 3 and must come to rest about one unit up, not on the ground itself.
        Assert.InRange(drop.Position.Y, 0.99f, 1.1f);
    }

    void Step(int count)
    {
        for (int i = 0; i < count; i++) world.Step();
    }
}
