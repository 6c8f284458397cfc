namespace Ravodozevod.Game;

/// <summary>A table text for the start-up scene, where no game manager holds the tables yet.</summary>
public sealed class Ui_Text_Localization_NoLoad : Behaviour
{
    public required ExcelData_GameText sc_ExcelData_GameText { get; init; }
    public required int TextNum { get; init; }

    /// <summary>The label on the same object unless another is given.</summary>
    public Label? Text_Target { get => field ??= Object.Get<Label>(); init; }

    /// <summary>On a device in a language without texts, the label keeps what the scene gave it.</summary>
    public void LanguageUpdate()
    {
        if (Text_Localization.GetLanguageNum() == 0) Text_Target?.Text = sc_ExcelData_GameText.sheets[0].list[TextNum].korea;
    }

    protected override void OnEnable() => LanguageUpdate();
}
