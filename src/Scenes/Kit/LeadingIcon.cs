namespace Ravodozevod.Scenes;

/// <summary>Keeps an icon just before the centred text of the label that it is a child of, also when that has shrunk to fit.</summary>
sealed class LeadingIcon : Behaviour
{
    public required Label Label { get; init; }
    public required float Distance { get; init; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep() => Object.At(-MathF.Min(Label.PreferredWidth, Label.Size.X) / 2 - Distance, 0);
}
