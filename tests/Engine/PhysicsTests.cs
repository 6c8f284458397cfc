/*
 * Checks contacts and ray casts between simple colliders in an otherwise empty world. The contact
 * tests hang a collider on a probe, whose callbacks write into the inherited trace; stepping the
 * world runs the physics, and the contact lines are then counted. The trace is not cleared within
 * a test, so a count covers all steps so far. The ray tests ask the physics directly, with no step
 * between placing and casting.
 */
namespace Ravodozevod.Tests;

public sealed class PhysicsTests : ProbedWorld
{
    /// <summary>
    /// These numbers serve both as layers and as bit positions: a ray that should see only Body
    /// gets the mask 1 &lt;&lt; Body.
    /// </summary>
    const int Body = 1, Sensor = 2, Mates = 3;

    /// <summary>
    /// xUnit builds a new instance, and so a new world, for each case. This pair is therefore the
    /// only one that may meet unless a test allows more.
    /// </summary>
    public PhysicsTests() => World.Physics.Allow(Body, Sensor);

    int Contacts => Trace.Count(entry => entry == "sensor.contact");

    [Fact]
    public void AContactFiresOnEnteringAndAgainAfterOffThenOnButNeverInStoppedTime()
    {
        Place("ball", Body, Vector3.Zero);
        // This ball overlaps the sensor but shares its layer, a pair that is not allowed; if it
        // counted, the first total would be 2.
        Place("ball", Sensor, Vector3.Zero);
        var sensor = AddProbe("sensor").Object;
        sensor.Add(new BoxCollider { Layer = Sensor });
        Step(3);
        Assert.Equal(1, Contacts);

        sensor.Reactivate();
        // The sensor has been off and on again, so a new contact is due, but it has to wait until
        // time runs: the count stays 1 here and reaches 2 below.
        Time.Scale = 0;
        Step(3);
        Assert.Equal(1, Contacts);
        Time.Scale = 1;
        Step(3);
        Assert.Equal(2, Contacts);
    }

    [Fact]
    public void AColliderSwitchedOffByItsFirstContactGetsNoSecond()
    {
        Place("ball", Body, Vector3.Zero);
        Place("ball", Body, Vector3.Zero);
        var shot = AddProbe("sensor");
        shot.Object.Add(new SphereCollider { Layer = Sensor });
        // The probe writes its trace line before it runs this action, so the first contact is
        // counted. The second ball overlaps as well and would make it 2.
        shot.On["contact"] = () => shot.Object.SetActive(false);
        Step();
        Assert.Equal(1, Contacts);
    }

    // The sensor is a plank 4 long and 1 wide, turned to lie along the diagonal x = z.
    [Theory]
    [InlineData("ball", 1.7f, 0, 1.7f, true)]
    [InlineData("ball", 1.8f, 0, 1.8f, false)]
    [InlineData("ball", 0.8f, 0, -0.8f, false)]
    [InlineData("capsule", 0, 1.45f, 0, true)]
    [InlineData("capsule", 0, 1.55f, 0, false)]
    [InlineData("capsule", 0.7f, 0.9f, -0.7f, true)]
    [InlineData("box", 0.8f, 0, -0.8f, true)]
    [InlineData("box", 0.9f, 0, -0.9f, false)]
    public void ShapesTouchByTheirRotatedAndScaledOutlines(string shape, float x, float y, float z, bool touches)
    {
        // The plank reaches 2 along the diagonal and 0.5 across it. A ball of radius 0.5 at (1.7,
        // 0, 1.7) is 2.40 out, within 2.5, while 1.8 gives 2.55. The upright box at (0.8, 0, -0.8)
        // is 1.13 across and its edge reaches 0.71 towards the plank, more than the 0.63 between;
        // at 0.9 the gap is 0.77.
        var plank = AddProbe("sensor").Object;
        plank.Add(new BoxCollider { Layer = Sensor });
        (plank.LocalEuler, plank.LocalScale) = (new(0, 45, 0), new(1, 1, 4));
        Place(shape, Body, new(x, y, z));
        Step();
        Assert.Equal(touches ? 1 : 0, Contacts);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void ARayFindsTheNearestInItsMaskAndIgnoresWhatItStartsInside(string shape)
    {
        Place(shape, Body, Vector3.Zero);
        Place(shape, Body, new(0, 0, -2));
        Place(shape, Sensor, new(0, 0, 2));
        Place(shape, Body, new(0, 0, 8));
        var near = Place(shape, Body, new(0, 0, 5));

        // The ray starts inside the first shape, has one behind it and one on another layer at z =
        // 2, so the shape at z = 5 wins with its face at 4.5. The direction need not have length
        // 1.
        Assert.True(Physics.Raycast(Vector3.Zero, new(0, 0, 3), out var hit, 10, 1 << Body));
        Assert.Equal((near, new Vector3(0, 0, 4.5f)), (hit.Collider, hit.Point));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 4, 1 << Body));
        // At a height of 1.1 the ray passes over even the capsule, which reaches up to 1.
        Assert.False(Physics.Raycast(new(0, 1.1f, 0), Vector3.UnitZ, out _, 10, 1 << Body));
    }

    [Fact]
    public void EveryNewEntryIsAContactButStayingInsideIsNot()
    {
        var ball = Place("ball", Body, Vector3.Zero).Object;
        AddProbe("sensor").Object.Add(new BoxCollider { Layer = Sensor });
        Step(2);
        // A move of 0.2 leaves the two overlapping, so no contact is added.
        ball.Position = new(0.2f, 0, 0);
        Step(2);
        ball.Position = new(3, 0, 0);
        // This step lets the physics see them apart; only then does the return count as a new
        // entry.
        Step();
        ball.Position = Vector3.Zero;
        Step();
        Assert.Equal(2, Contacts);
    }

    [Theory]
    [InlineData(Body, Sensor, 1)]
    [InlineData(Sensor, Sensor, 0)]
    [InlineData(Body, Body, 0)]
    [InlineData(Mates, Mates, 1)]
    public void OnlyLayersThatAreAllowedToMeetTouch(int sensorLayer, int otherLayer, int expected)
    {
        // Mates is allowed to meet itself, while Body and Sensor are not. The Body and Sensor row
        // puts the probe on the first layer of the allowed pair, so the order given to Allow does
        // not matter.
        World.Physics.Allow(Mates, Mates);
        Place("ball", otherLayer, Vector3.Zero);
        AddProbe("sensor").Object.Add(new SphereCollider { Layer = sensorLayer });
        Step(2);
        Assert.Equal(expected, Contacts);
    }

    // The box is the plank of the test above; the capsule lies along x; the ball is scaled up to a radius of 1.
    [Theory]
    [InlineData("box", -5, -5, 1, 1, 5.0711f)]
    [InlineData("capsule", 5, 0, -1, 0, 4)]
    [InlineData("ball", 0, 5, 0, -1, 4)]
    public void ARayMeetsTurnedAndScaledShapesByTheirOutlines(string shape, float x, float z, float towardsX, float towardsZ,
        float distance)
    {
        var body = Place(shape, Body, Vector3.Zero).Object;
        (body.LocalEuler, body.LocalScale) = shape switch
        {
            "box" => (new Vector3(0, 45, 0), new Vector3(1, 1, 4)),
            "capsule" => (new Vector3(0, 0, 90), Vector3.One),
            _ => (Vector3.Zero, new Vector3(2)),
        };

        // The box ray starts 7.0711 from the centre and meets the plank's end at 2, which leaves
        // 5.0711. Distance is thus in world units although the direction (1, 0, 1) is longer than
        // 1. The other two rays start 5 away and meet a surface at 1.
        Assert.True(Physics.Raycast(new(x, 0, z), new(towardsX, 0, towardsZ), out var hit, 10, 1 << Body));
        Assert.Equal(distance, hit.Distance, 3);
    }

    /// <summary>
    /// Unscaled, the ball has a radius of 0.5, the box has sides of 1 and the capsule stands 2
    /// high. Any other shape name gives a box.
    /// </summary>
    Collider Place(string shape, int layer, Vector3 position)
    {
        var body = World.Root.AddChild(shape);
        body.Position = position;
        return body.Add<Collider>(shape switch
        {
            "ball" => new SphereCollider { Layer = layer },
            "capsule" => new CapsuleCollider { Layer = layer },
            _ => new BoxCollider { Layer = layer },
        });
    }
}
