namespace Ravodozevod.Game;

/// <summary>Keeps its object at the edge of a rectangle or of a text, as an icon beside an amount.</summary>
public sealed class Ui_ChangeMyPostoTargetSize : Behaviour
{
    public UiRect? Img_Target { get; init; }

    /// <summary>Wins over <see cref="Img_Target"/>.</summary>
    public Label? Text_Target { get; init; }

    /// <summary>For each axis, the multiple of the target's half size.</summary>
    public Vector2 Pos { get; init; }

    public Vector2 OffsetPos { get; init; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        var size = Text_Target is { } text ? new Vector2(text.PreferredWidth, text.PreferredHeight) : Img_Target?.Size ?? Vector2.Zero;
        Object.LocalPosition = new Vector3(size / 2 * Pos + OffsetPos, 0);
    }
}
