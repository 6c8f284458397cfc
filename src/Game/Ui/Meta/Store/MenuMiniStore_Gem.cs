namespace Ravodozevod.Game;

/// <summary>The quick shop for gems.</summary>
public sealed class MenuMiniStore_Gem : MenuMiniStore
{
    public required MenuStore_CashBox[] CashBox_Gem { get; init; }

    public void Show(Action? acClose) => Open(CashBox_Gem, acClose);
}
