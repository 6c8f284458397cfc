namespace Ravodozevod.Scenes;

/// <summary>The props that a theme has for one kind of place. Where their shares sum to less than 1, the rest stays bare.</summary>
public sealed class PropSet(IReadOnlyList<DataNode> entries)
{
    readonly Prop[] props = [.. entries.SelectMany(Prop.ReadAll)];

    public bool IsEmpty => props.Length == 0;

    /// <summary>Draws a prop for the spot, turned from the yaw by up to its own or else the given degrees.</summary>
    public Placement? Draw(RandomSource random, Vector3 spot, float yaw, float turn)
    {
        float roll = random.Value * MathF.Max(props.Sum(prop => prop.Share), 1);
        foreach (var prop in props)
        {
            if ((roll -= prop.Share) >= 0) continue;
            var scale = new Vector3(1, random.Float(prop.Stretch.X, prop.Stretch.Y), 1) * random.Float(prop.Scale.X, prop.Scale.Y);
            return new Placement(prop.Model, spot, yaw + random.Float(-1, 1) * (prop.Turn ?? turn), scale);
        }
        return null;
    }
}
