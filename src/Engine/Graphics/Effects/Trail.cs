namespace Ravodozevod.Engine;

/// <summary>A ribbon that tapers and fades along the way that its object has come.</summary>
public sealed class Trail() : Renderer(new Material { Blend = Blend.Additive })
{
    const int MostPoints = 32;

    readonly (Vector3 Position, float Age)[] points = new (Vector3, float)[MostPoints];
    int count;

    public float Width { get; init; } = 0.3f;
    public float Life { get; init; } = 0.25f;

    /// <summary>From head to tail.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The newest first.</summary>
    public ReadOnlySpan<(Vector3 Position, float Age)> Points => points.AsSpan(0, count);

    protected override void OnEnable()
    {
        base.OnEnable();
        count = 0;
    }

    protected override void LateStep()
    {
        if (Time.Delta == 0) return;
        for (int i = count = Math.Min(count, MostPoints - 1); i > 0; i--)
            points[i] = (points[i - 1].Position, points[i - 1].Age + Time.Delta);
        points[0] = (Object.Position, 0);
        count++;
        while (count > 2 && points[count - 2].Age >= Life)
            count--;
    }
}
