namespace Ravodozevod.Scenes;

/// <summary>A bar over a unit that the floating numbers keep clear of while it shows.</summary>
sealed class KeptClear : Behaviour
{
    public required NumberCrowd Crowd { get; init; }

    /// <summary>What the bar covers about its object, at its own scale.</summary>
    public required Area Extent { get; init; }

    protected override void OnCreate() => Crowd.Keep(this);

    public bool Shown => Object.ActiveInTree;

    public Area Area
    {
        get
        {
            var (at, scale) = (Object.Position.AsVector2(), Object.Scale.AsVector2());
            return new Area(at + Extent.Min * scale, at + Extent.Max * scale);
        }
    }
}
