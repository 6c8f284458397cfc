namespace Ravodozevod.Game;

/// <summary>The start and base values of what an item gives while equipped.</summary>
public sealed class ExcelData_ItemInfo : ExcelData<ItemRow>;
