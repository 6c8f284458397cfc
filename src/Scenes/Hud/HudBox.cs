namespace Ravodozevod.Scenes;

/// <summary>
/// A part of the battle's panel, as a caption or a button, that the bars and numbers over the fight keep clear of while it shows, as
/// they are drawn beneath it. A caption that is announced in the middle of the screen counts only once it has docked.
/// </summary>
sealed class HudBox : IKeptClear
{
    readonly UiRect rect;
    readonly Label? text;
    readonly Banner? banner;

    public HudBox(SceneObject shape)
    {
        rect = shape.Rect;
        text = shape.Get<Label>();
        banner = shape.Get<Banner>();
    }

    /// <summary>Whether the floating layer keeps clear of it now.</summary>
    public bool Shown => rect.Object.ActiveInTree && banner is not { Docked: false };

    /// <summary>What it covers on the canvas, turned as it is: its letters for a text, its rectangle otherwise.</summary>
    public Area Area
    {
        get
        {
            var shape = rect.Object;
            var half = (text is null ? rect.Size : new Vector2(text.PreferredWidth, text.PreferredHeight)) * shape.Scale.AsVector2() / 2;
            Vector3 right = shape.Rotation.Rotate(Vector3.UnitX * half.X), up = shape.Rotation.Rotate(Vector3.UnitY * half.Y);
            var reach = new Vector2(MathF.Abs(right.X) + MathF.Abs(up.X), MathF.Abs(right.Y) + MathF.Abs(up.Y));
            var centre = shape.Position.AsVector2();
            return new Area(centre - reach, centre + reach);
        }
    }
}
