namespace Ravodozevod.Game;

/// <summary>
/// A currency whose true amount lies in the database. One change at a time is read, written and read back; those made meanwhile are
/// gathered. The local value is always the last known server value plus all that is still unconfirmed. A guest's is purely local.
/// </summary>
sealed class ServerCurrency(Manager manager, IDINFO id)
{
    const float GatherTime = 0.5f;

    bool isSending, isGathering, isHurried;
    int sending, target, gathered, changesStarted;
    float gatheredFor;

    // The database answers to the manager, which hands each answer back to the method of the same name.
    public required Action<int, bool> ReadEnd { get; init; }
    public required Action<int, bool> WriteEnd { get; init; }
    public required Action<int, bool> RefreshEnd { get; init; }

    /// <summary>Runs when the server has confirmed a change.</summary>
    public Action? Changed { get; init; }

    /// <summary>Runs when a plain read has arrived.</summary>
    public Action? Refreshed { get; init; }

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
            if (!ok || changesStarted == changesBefore)
                RefreshEnd(value, ok);
        }, 0);
    }

    public void OnRefreshEnd(int value, bool ok)
    {
        if (ok)
            Adopt(value, Refreshed);
        else
            Refresh();
    }

    public void OnReadEnd(int value, bool ok)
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

    public void OnWriteEnd(int value, bool ok)
    {
        manager.ActiveLockScreen(Manager.LockScreen.DelayServer, !ok);
        if (!ok)
        {
            Write();
            return;
        }
        isSending = false;
        Adopt(value, Changed);
    }

    void Read() => Db.LoadInfoNum((int)id, ReadEnd, 0);

    // A retry sends the same total, so a write that did arrive is not counted twice.
    void Write() => Db.UpdateInfoNum((int)id, target, WriteEnd, 0);

    void Adopt(int serverValue, Action? then = null)
    {
        manager.SetInfo(id, serverValue + gathered);
        then?.Invoke();
    }
}
