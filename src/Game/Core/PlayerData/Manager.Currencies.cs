namespace Ravodozevod.Game;

public sealed partial class Manager
{
    /// <summary>A legacy saved game is on its way to the database, whose currencies mean nothing until it has arrived.</summary>
    internal bool IsMigrating { get; private set; }

    /// <summary>A change of gems, silver keys or mana gems has not been confirmed by the server yet.</summary>
    public bool HasUnconfirmedChanges => Gems.IsBusy || SilverKeys.IsBusy || ManaGems.IsBusy;

    ServerCurrency Gems => field ??= new(this, IDINFO.Gem, onChanged: Update_Ui_Lobby, onRefreshed: Update_Ui_Lobby);
    ServerCurrency SilverKeys => field ??= new(this, IDINFO.MagicKey_Silver, onRefreshed: Update_Ui_Lobby);
    ServerCurrency ManaGems => field ??= new(this, IDINFO.ManaGem);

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
