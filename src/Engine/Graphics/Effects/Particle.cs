/*
 * Computes a particle's matrix and colour from its birth facts and an age, carrying no state
 * between calls. Place builds a heading, derives a launch velocity and a start point from it,
 * applies drag and gravity in closed form, then turns and sizes the model. ColorAt reads the
 * emitter's ramps at the same share of life. Random choices come from hashing Seed, so repeated
 * calls agree.
 */
namespace Ravodozevod.Engine;

/// <summary>
/// The facts of a particle's birth. Where it is and how it looks follow from these and its age, so a particle costs
/// nothing unless it is drawn.
/// </summary>
public readonly record struct Particle(Emitter Emitter, float Birth, float Life, float Bearing, uint Seed, Vector3 Origin, Quaternion Axes)
{
    const float RestingHeight = 0.08f;

    /// <summary>
    /// Each name salts the hash so that one seed yields separate draws; reordering them changes the
    /// values.
    /// </summary>
    enum Draw : uint { Cone, Radius, Speed, Rise, Size, Roll, Spin, X, Y, Z }

    /// <summary>From its model's space to the world.</summary>
    public Matrix4x4 Place(float age, float scale, Quaternion camera)
    {
        var e = Emitter;
        var heading = Heading(age);
        var launch = Axes.Rotate(heading * e.Speed.At(Share(Draw.Speed)) + e.Axis * e.Rise.At(Share(Draw.Rise)));
        var start = e.Offset + e.Box * Scatter() + heading * e.Radius.At(Share(Draw.Radius));
        // Speed decays as exp(-Drag * age), and flown is its integral: with Drag 2 at age 1,
        // slowed is 0.135 and flown 0.432. Without drag that formula would divide zero by zero, so
        // age itself is used.
        float slowed = MathF.Exp(-e.Drag * age), flown = e.Drag > 0 ? (1 - slowed) / e.Drag : age;
        var position = Origin + scale * (Axes.Rotate(start) + launch * flown - Vector3.UnitY * (e.Gravity * age * age / 2));
        if (e.Gravity > 0) position.Y = MathF.Max(position.Y, RestingHeight);

        float roll = (e.Roll.At(Share(Draw.Roll)) + e.Spin.At(Share(Draw.Spin)) * age) * Maths.DegToRad;
        var own = Quaternion.CreateFromAxisAngle(e.Facing == Facing.Tumble ? Scatter().Normalized() : Vector3.UnitY, roll);
        var motion = launch == Vector3.Zero ? Axes.Rotate(heading) : launch * slowed - Vector3.UnitY * (e.Gravity * age);
        var turn = Frame(heading, motion, camera) * Maths.Euler(e.Turn) * own;
        float size = scale * e.Size.At(Share(Draw.Size)) * Ramp.At(e.Growth, age / Life);
        var matrix = Matrix4x4.CreateScale(e.Stretch * size) * Matrix4x4.CreateFromQuaternion(turn);
        matrix.Translation = position;
        return matrix;
    }

    public Color ColorAt(float age)
    {
        var color = Ramp.At(Emitter.Colors, age / Life);
        return color.WithAlpha(color.A * Ramp.At(Emitter.Opacity, age / Life));
    }

    Quaternion Frame(Vector3 heading, Vector3 motion, Quaternion camera)
    {
        if (Emitter.Facing is Facing.Fixed or Facing.Tumble) return Axes;
        if (Emitter.Facing == Facing.Outward) return Axes * Maths.LookRotation(heading);
        var upright = camera * Maths.Euler(-90, 0, 0);
        if (Emitter.Facing == Facing.Camera) return upright;
        // The motion is brought into the screen-flat frame, where its yaw is the turn that points
        // the model's top along it.
        return upright * Maths.Yaw(Maths.YawOf(Quaternion.Conjugate(upright).Rotate(motion)));
    }

    Vector3 Heading(float age)
    {
        var (sin, cos) = MathF.SinCos(Emitter.Cone.At(Share(Draw.Cone)) * Maths.DegToRad);
        var (across, along) = MathF.SinCos((Bearing + Emitter.Orbit * age) * Maths.DegToRad);
        var axis = Emitter.Axis;
        // Near the z axis the cross product with UnitZ would shrink to nothing, so UnitX steps in.
        // Axis needs unit length for the heading to have it too.
        var side = Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalized();
        return axis * cos + (side * across + Vector3.Cross(side, axis) * along) * sin;
    }

    Vector3 Scatter() => new Vector3(Share(Draw.X), Share(Draw.Y), Share(Draw.Z)) - new Vector3(0.5f);

    // A hash of the seed, from 0 to 1: the same draw always gives the same value.
    float Share(Draw draw)
    {
        uint bits = Seed + (uint)draw * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        // Keeping 24 bits, which a float holds exactly, keeps the result below 1.
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}
