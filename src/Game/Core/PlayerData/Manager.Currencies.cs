namespace Ravodozevod.Game;

public sealed partial class Manager
{
    /// <summary>A legacy saved game is on its way to the database, whose currencies mean nothing until it has arrived.</summary>
    internal bool IsMigrating { get; private set; }

    /// <summary>A change of gems, silver keys or mana gems has not been confirmed by the server yet.</summary>
    public bool HasUnconfirmedChanges => Gems.IsBusy || SilverKeys.IsBusy || ManaGems.IsBusy;

    ServerCurrency Gems => field ??= new(this, IDINFO.Gem)
    {
        ReadEnd = ACTION_ChangeGemEnd,
        WriteEnd = ACTION_ChangeGemEnd_To_UpdateGem,
        RefreshEnd = ACTION_UpdateGemEnd,
        Changed = Update_Ui_Lobby,
        Refreshed = Update_Ui_Lobby,
    };

    ServerCurrency SilverKeys => field ??= new(this, IDINFO.MagicKey_Silver)
    {
        ReadEnd = ACTION_ChangeMagicKeyEnd,
        WriteEnd = ACTION_ChangeMagicKeyEnd_To_UpdateMagicKey,
        RefreshEnd = ACTION_UpdateMagicKeyEnd,
        Refreshed = Update_Ui_Lobby,
    };

    ServerCurrency ManaGems => field ??= new(this, IDINFO.ManaGem)
    {
        ReadEnd = ACTION_ChangeManaGemEnd,
        WriteEnd = ACTION_ChangeManaGemEnd_To_UpdateManaGem,
        RefreshEnd = ACTION_UpdateManaGemEnd,
    };

    // Read the amount from the database again.
    public void UpdateGem() => Gems.Refresh();
    public void UpdateMagicKey() => SilverKeys.Refresh();
    public void UpdateManaGem() => ManaGems.Refresh();

    // Only the server's half of a change; game code goes through AddInfo.
    void ChangeGem(int add) => Gems.Change(add);
    void ChangeMagicKey(int add) => SilverKeys.Change(add);
    void ChangeManaGem(int add) => ManaGems.Change(add);

    void Run_WaitChangeGem() => Gems.Step();
    void Run_WaitChangeMagicKey() => SilverKeys.Step();
    void Run_WaitChangeManaGem() => ManaGems.Step();

    void ACTION_ChangeGemEnd(int value, bool ok) => Gems.OnReadEnd(value, ok);
    void ACTION_ChangeGemEnd_To_UpdateGem(int value, bool ok) => Gems.OnWriteEnd(value, ok);
    void ACTION_UpdateGemEnd(int value, bool ok) => Gems.OnRefreshEnd(value, ok);

    void ACTION_ChangeMagicKeyEnd(int value, bool ok) => SilverKeys.OnReadEnd(value, ok);
    void ACTION_ChangeMagicKeyEnd_To_UpdateMagicKey(int value, bool ok) => SilverKeys.OnWriteEnd(value, ok);
    void ACTION_UpdateMagicKeyEnd(int value, bool ok) => SilverKeys.OnRefreshEnd(value, ok);

    void ACTION_ChangeManaGemEnd(int value, bool ok) => ManaGems.OnReadEnd(value, ok);
    void ACTION_ChangeManaGemEnd_To_UpdateManaGem(int value, bool ok) => ManaGems.OnWriteEnd(value, ok);
    void ACTION_UpdateManaGemEnd(int value, bool ok) => ManaGems.OnRefreshEnd(value, ok);

    void SendIfServerHeld(IDINFO id, int add)
    {
        if (id == IDINFO.Gem)
            ChangeGem(add);
        else if (id == IDINFO.MagicKey_Silver)
            ChangeMagicKey(add);
        else if (id == IDINFO.ManaGem)
            ChangeManaGem(add);
    }
}
