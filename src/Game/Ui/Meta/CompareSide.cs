namespace Ravodozevod.Game;

/// <summary>One item's half of the compare window.</summary>
public sealed record CompareSide(Ui_ItemIcon sc_Icon, Label Text_Name, Label Text_Info_Grade, StatPanel Panel);
