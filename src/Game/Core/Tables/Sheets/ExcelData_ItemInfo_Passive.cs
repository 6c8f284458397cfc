namespace Ravodozevod.Game;

/// <summary>The start and base values of what an item or relic gives by being owned.</summary>
public sealed class ExcelData_ItemInfo_Passive : ExcelData<ItemRow>;
