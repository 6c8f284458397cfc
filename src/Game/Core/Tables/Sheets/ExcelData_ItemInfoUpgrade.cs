namespace Ravodozevod.Game;

/// <summary>The step for each total level of what an item gives while equipped.</summary>
public sealed class ExcelData_ItemInfoUpgrade : ExcelData<ItemRow>;
