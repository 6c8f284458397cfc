namespace Ravodozevod.Engine;

/// <summary>A shape that takes part in contacts and rays while it runs. It follows its object's position, rotation and scale.</summary>
public abstract class Collider : Behaviour
{
    Solid solid;
    int solidVersion = -1;

    /// <summary>From 0 to 31; decides what it can touch and which rays find it.</summary>
    public int Layer { get; init; }

    public string Tag { get; init; } = "";

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set { field = value; Reshape(); } }

    /// <summary>New at every enabling, so that off and on again makes every touch a new one; 0 while off.</summary>
    internal int Ticket { get; set; }

    internal ref readonly Solid Solid
    {
        get
        {
            if (solidVersion != Object.PlacementVersion)
            {
                (solid, solidVersion) =
                    (Measure(Object.ToWorld(Centre), Object.Rotation, Vector3.Abs(Object.Scale)), Object.PlacementVersion);
            }

            return ref solid;
        }
    }

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable() => World.Current.Physics.Remove(this);

    private protected void Reshape() => solidVersion = -1;

    private protected abstract Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale);
}
