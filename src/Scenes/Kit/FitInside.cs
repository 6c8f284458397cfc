namespace Ravodozevod.Scenes;

/// <summary>Shows a growing grid as large as its parent has room for.</summary>
sealed class FitInside : Widget
{
    const float Border = 24, Largest = 1.8f;

    protected override void LateStep()
    {
        var room = (Object.Parent!.Rect.Size - new Vector2(2 * Border)) / Vector2.Max(Size, Vector2.One);
        Object.Scaled(MathF.Min(Largest, MathF.Min(room.X, room.Y)));
    }
}
