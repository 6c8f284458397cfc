namespace Ravodozevod.Engine;

/// <summary>The rectangle of a UI object, centred on its origin. Place, scale and turn it through the object.</summary>
public sealed class UiRect : Behaviour
{
    Vector2 size;

    /// <summary>The point of the parent's rectangle that this object moves with when the parent is resized.</summary>
    public Align Anchor { get; set; } = Align.Center;

    /// <summary>For each axis, the share of the parent's growth by which this rectangle grows.</summary>
    public Vector2 Stretch { get; set; }

    public Vector2 Size
    {
        get => size;
        set
        {
            var growth = value - size;
            size = value;
            if (growth == Vector2.Zero || Object is null) return;
            for (int i = 0; i < Object.Children.Count; i++)
                Object.Children[i].Get<UiRect>()?.FollowParent(growth);
        }
    }

    public float Width { get => size.X; set => Size = size with { X = value }; }

    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    void FollowParent(Vector2 growth)
    {
        Object.LocalPosition += new Vector3(growth * Anchor.Offset(), 0);
        Size += growth * Stretch;
    }
}
