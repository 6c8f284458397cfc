namespace Ravodozevod.Game;

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class Rotate : Behaviour
{
    public enum Axis { x = 0, y = 1, z = 2 }

    /// <summary>Degrees a second.</summary>
    public float _speed { get; init; } = 45;
    public Axis rotationAxis { get; init; } = Axis.y;

    protected override void Step()
    {
        var angles = new Vector3 { [(int)rotationAxis] = _speed * Time.Delta };
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Maths.Euler(angles));
    }
}
