/*
 * Follows effects from their first particle to the way they end. An effect is created from the
 * fixture's text, added to the world and run for a set time, after which its object's state or its
 * particle count is read.
 */
namespace Ravodozevod.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    readonly ArtFixture art = new(
        models: "dot: {parts: disc 1 main}",
        effects: """
            burst: [test/dot count 5 life .5, test/dot delay .7 life .2]
            stream: [loop .5, test/dot count 10 during .5 life 1]
            """);

    public void Dispose() => art.Dispose();

    [Theory]
    [InlineData(EffectEnding.Stay, true, false)]
    [InlineData(EffectEnding.Deactivate, false, false)]
    [InlineData(EffectEnding.Destroy, false, true)]
    public void AnEffectEndsOnlyAfterItsLastDelayedParticle(EffectEnding ending, bool active, bool destroyed)
    {
        var effect = art.World.Root.AddChild(Effects.Create("test/burst", ending));
        // The first particles are gone at 0.5 seconds and the delayed one lives from 0.7 to 0.9,
        // so 0.8 falls within its life and 1.0 after it.
        art.Run(0.8f);
        Assert.True(effect.Active);

        art.Run(0.2f);
        Assert.Equal((active, destroyed), (effect.Active, effect.IsDestroyed));
    }

    [Fact]
    public void ALoopStreamsUntilSwitchedOffAndStartsAfreshWhenReused()
    {
        var effect = art.World.Root.AddChild(Effects.Create("test/stream")).Get<ParticleEffect>()!;
        art.Run(5);
        // Ten particles per half second, each living one second, keep about 20 alive.
        Assert.InRange(effect.Particles.Length, 19, 21);

        effect.Loop = false;
        // The current round may last another 0.5 seconds and its last particle 1 more, so 1.6 is
        // enough.
        art.Run(1.6f);
        Assert.False(effect.Object.Active);

        effect.Object.SetActive(true);
        art.Run(1 / 60f);
        // One frame after the restart only the first particle is out, so neither old particles nor
        // old time carried over.
        Assert.Equal(1, effect.Particles.Length);
    }
}
