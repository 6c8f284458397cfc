namespace Ravodozevod.Game;

/// <summary>
/// A currency whose true amount lies in the database. One change at a time is read, written and read back; those made meanwhile are
/// gathered. The local value is always the last known server value plus all that is still unconfirmed. A guest's is purely local.
/// </summary>
/// <param name="onChanged">Runs when the server has confirmed a change.</param>
/// <param name="onRefreshed">Runs when a plain read has arrived.</param>
sealed class ServerCurrency(Manager manager, IDINFO id, Action? onChanged = null, Action? onRefreshed = null)
{
    const float GatherTime = 0.5f;

    bool isSending, isGathering, isHurried;
    int sending, target, gathered, changesStarted;
    float gatheredFor;

    /// <summary>Some change has not been confirmed yet.</summary>
    public bool IsBusy => isSending || isGathering;

    static Manager_OnlineDb Db => Manager_OnlineDb.Instance;

    bool IsLocal => manager.sc_GameCenter.DbUserId.Length == 0;

    /// <summary>While this holds, a read cannot tell the amount: a write may or may not have arrived before it.</summary>
    bool IsBeingWritten => isSending || manager.IsMigrating;

    /// <summary>Sends a change that the caller also makes to the local value.</summary>
    public void Change(int add)
    {
        if (IsLocal)
            return;

        if (IsBeingWritten)
        {
            isGathering = true;
            gathered += add;
            return;
        }
        isSending = true;
        sending = add;
        changesStarted++;
        Read();
    }

    public void Step()
    {
        if (!isGathering)
            return;
        gatheredFor += RealTime.deltaTime;
        if (gatheredFor <= GatherTime && !isHurried)
            return;

        int sum = gathered;
        (isGathering, gathered, gatheredFor) = (false, 0, 0);
        Change(sum);
    }

    /// <summary>From now on gathered changes go as soon as they can.</summary>
    public void SendWithoutWaiting() => isHurried = true;

    /// <summary>Reads the server's value. A change that overlaps the read brings a newer one, so the read gives way to it.</summary>
    public void Refresh()
    {
        if (IsLocal || IsBeingWritten)
            return;

        int changesBefore = changesStarted;
        Db.LoadInfoNum((int)id, (value, ok) =>
        {
            if (!ok)
                Refresh();
            else if (changesStarted == changesBefore)
                Adopt(value, onRefreshed);
        }, 0);
    }

    void Read() => Db.LoadInfoNum((int)id, OnRead, 0);

    // A retry sends the same total, so a write that did arrive is not counted twice.
    void Write() => Db.UpdateInfoNum((int)id, target, OnReadBack, 0);

    void OnRead(int value, bool ok)
    {
        if (!ok)
        {
            Read();
            return;
        }
        target = value + sending;
        Adopt(target);
        Write();
    }

    void OnReadBack(int value, bool ok)
    {
        manager.ActiveLockScreen(Manager.LockScreen.DelayServer, !ok);
        if (!ok)
        {
            Write();
            return;
        }
        isSending = false;
        Adopt(value, onChanged);
    }

    void Adopt(int serverValue, Action? then = null)
    {
        manager.SetInfo(id, serverValue + gathered);
        then?.Invoke();
    }
}
