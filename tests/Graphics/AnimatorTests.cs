/*
 * Plays small clips on a two-bone doll and checks where its right hand ends up. The constructor
 * builds the doll inside the fixture's world; a test then plays a clip, runs the world for some
 * seconds and reads the hand through the animator's view. At rest the hand is at (1, 1, 0), as
 * bone positions are given in model space and not relative to the parent, so every expected point
 * is that rest plus the clip's movement.
 */
using static Ravodozevod.Tests.ArtFixture;

namespace Ravodozevod.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly ArtFixture art = new(
        models: """
            doll:
              clips: test
              bones:
                body: root 0,1,0
                hand.R: body 1,1,0
            glove:
              bones:
                hand.L: root -1,1,0
            """,
        clips: """
            rise: [once 1, root y 1:1=]
            circle: [loop 1, body yaw 1:360=]
            reach: [once 1, hand.R x 2 mirror]
            """);

    readonly Animator animator;

    public AnimatorTests() => animator = art.World.Root.AddChild(Models.Create("test/doll")).Get<Animator>()!;

    /// <summary>
    /// Asking for the bone creates its object, so the first read changes the animator's children.
    /// </summary>
    Vector3 Hand => animator.View.Bone("Rig R Hand")!.Position;

    public void Dispose() => art.Dispose();

    [Fact]
    public void ABoneBecomesAnObjectOnlyOnRequestAndThenFollowsTheClip()
    {
        animator.Play("circle");
        // The clip loops each second, so 1.25 seconds leave a quarter turn, which carries the hand
        // from +x to -z.
        art.Run(1.25f);
        Assert.Empty(animator.Object.Children);

        AssertNear(new(0, 1, -1), Hand);
        AssertNear(Vector3.UnitX, animator.Object.Find("Rig R Hand")!.Forward);
        Assert.Null(animator.View.Bone("tail"));
    }

    [Fact]
    public void AClipRunsFromItsStartPointAtTheSpeedAndHoldsItsEnd()
    {
        animator.Speed = 2;
        animator.Play("rise", start: 0.25f);
        // A quarter second at double speed adds 0.5 to the start at 0.25, which lifts the root by
        // 0.75.
        art.Run(0.25f);
        AssertNear(new(1, 1.75f, 0), Hand);

        // An unknown name returns false and leaves the current clip running to its end.
        Assert.False(animator.Play("missing"));
        art.Run(1);
        AssertNear(new(1, 2, 0), Hand);
    }

    [Fact]
    public void StopHoldsThePoseAndTheNextPlayFadesFromIt()
    {
        animator.Play("rise", start: 0.5f);
        animator.Stop();
        art.Run(1);
        animator.Play("reach", fade: 1);
        AssertNear(new(1, 1.5f, 0), Hand);

        // Halfway through the fade the hand has half of the reach, 1 + 2/2, and half of the held
        // lift, 1 + 0.5/2.
        art.Run(0.5f);
        AssertNear(new(2, 1.25f, 0), Hand);
    }

    [Fact]
    public void AStoppedClipPlaysAgainFromItsStart()
    {
        animator.Play("rise");
        art.Run(0.75f);
        animator.Stop();
        Assert.Null(animator.Playing);

        Assert.True(animator.Play("rise"));
        // Half a second gives a lift of 0.5; going on from 0.75 would have reached the end at 1.
        art.Run(0.5f);
        Assert.Equal("rise", animator.Playing);
        AssertNear(new(1, 1.5f, 0), Hand);
    }

    [Fact]
    public void TheUpperLayerOverridesOnlyItsOwnBonesByItsWeight()
    {
        animator.Play("rise", start: 1);
        animator.Play("reach", layer: 1);
        // Layer 1 begins without weight, so the reach shows only once the weight is set.
        AssertNear(new(1, 2, 0), Hand);

        animator.SetLayerWeight(1, 0.5f);
        AssertNear(new(2, 2, 0), Hand);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.5f)]
    public void OnlyTheRealClockRunsThroughAPause(bool realTime, float height)
    {
        (animator.RealTime, Time.Scale) = (realTime, 0);
        animator.Play("rise");
        art.Run(0.5f);
        AssertNear(new(1, height, 0), Hand);
    }

    [Fact]
    public void ClothesTakeTheWearersPoseByBoneName()
    {
        var glove = animator.Object.AddModel("test/glove");
        glove.Wearer = animator.View;
        animator.Play("reach");
        // The pose holds movement away from rest. The clip's mirror turns the right hand's +2 into
        // -2 for the left one, and the glove picks it up by name.
        AssertNear(new(-2, 0, 0), glove.Pose()[1].Translation);
    }
}
