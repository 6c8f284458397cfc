namespace Ravodozevod.Game;

/// <summary>Writes a text of the game-text table into a label each time it is enabled.</summary>
public sealed class Ui_Text_Localization : Behaviour
{
    public required int TextNum { get; set; }

    /// <summary>The label on the same object unless another is given.</summary>
    public Label Text_Ui { get => field ??= Object.Get<Label>()!; init; }

    public bool ToUpper { get; init; }
    public string TextAdd { get; set; } = "";

    /// <summary>Replaces every <see cref="Change_TargetText"/> by <see cref="Change_Text"/>.</summary>
    public bool ActiveChangeText { get; init; }

    public string Change_TargetText { get; init; } = "?";
    public string Change_Text { get; set; } = "";

    /// <summary>Shows what stands between &lt;C1&gt; and &lt;E&gt; in <see cref="ColorText"/>.</summary>
    public bool ActiveColorText { get; init; }

    public Color ColorText { get; init; } = new(1, 0, 0);

    /// <summary>The text last written.</summary>
    public string Tex { get; private set; } = "";

    public void Update_Txt()
    {
        string text = Text_Localization.GetLocalizationText(TextNum).TrimEnd();
        text = (ToUpper ? text.ToUpperInvariant() : text) + TextAdd;
        if (ActiveChangeText) text = Update_ChagneText(text);
        if (ActiveColorText) text = Update_ColorText(text);
        Text_Ui.Text = Tex = text;
    }

    protected override void OnEnable() => Update_Txt();

    string Update_ChagneText(string text) => text.Replace(Change_TargetText, Change_Text);

    string Update_ColorText(string text) => MarkedText.Highlight(text, ColorText);
}
