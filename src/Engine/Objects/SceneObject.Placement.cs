namespace Ravodozevod.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    bool stale = true;

    public Vector3 LocalPosition { get; set { field = value; Invalidate(); } }

    public Quaternion LocalRotation { get; set { field = value; Invalidate(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; Invalidate(); } } = Vector3.One;

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object; exact unless an uneven scale lies above a rotation.</summary>
    public Vector3 Scale => Parent == null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the object or anything above it moves, so that what is derived from its placement can be kept.</summary>
    public int PlacementVersion
    {
        get
        {
            if (stale) Recompute();
            return field;
        }
        private set;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Turns the object's forward along the direction; a zero direction keeps the rotation.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (direction.Normalized() != Vector3.Zero) Rotation = Maths.LookRotation(direction);
    }

    public void LookAt(Vector3 worldPoint) => LookAlong(worldPoint - Position);

    // A stale object has only stale descendants, so the walk can stop at the first one.
    void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        stale = false;
        PlacementVersion++;
    }
}
