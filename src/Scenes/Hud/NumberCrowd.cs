namespace Ravodozevod.Scenes;

/// <summary>All the floating numbers of a fight, so that each new one can find a place that none of the others covers.</summary>
sealed class NumberCrowd
{
    readonly List<Scatter> members = [];

    public void Join(Scatter number) => members.Add(number);

    /// <summary>The area of a rectangle about that centre that the other placed numbers cover.</summary>
    public float Cover(Scatter asking, Vector2 centre, Vector2 size)
    {
        float cover = 0;
        foreach (var other in members)
        {
            if (other == asking || !other.Placed) continue;
            var reach = (size + other.Footprint) / 2;
            var apart = Vector2.Abs(centre - other.Centre);
            cover += MathF.Max(0, reach.X - apart.X) * MathF.Max(0, reach.Y - apart.Y);
        }
        return cover;
    }
}
