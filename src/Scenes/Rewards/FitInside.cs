namespace Ravodozevod.Scenes;

/// <summary>Shrinks a growing grid as far as it takes to stay inside its parent.</summary>
sealed class FitInside : Widget
{
    const float Border = 24;

    protected override void LateStep()
    {
        var room = (Object.Parent!.Rect.Size - new Vector2(2 * Border)) / Vector2.Max(Size, Vector2.One);
        Object.Scaled(MathF.Min(1, MathF.Min(room.X, room.Y)));
    }
}
