namespace Ravodozevod.Game;

/// <summary>The quick shop for mana gems.</summary>
public sealed class MenuMiniStore_ManaGem : MenuMiniStore
{
    public required MenuStore_CashBox[] CashBox_Gem { get; init; }

    public void Show(Action? acClose) => Open(CashBox_Gem, acClose);
}
