namespace Ravodozevod.Engine;

/// <summary>An ordered list of behaviours that may be changed while it runs: a removal leaves a hole for the next run to close.</summary>
sealed class StepList(Callback callback)
{
    readonly List<Behaviour?> slots = [];
    bool hasHoles;

    public void Add(Behaviour behaviour)
    {
        SlotOf(behaviour) = slots.Count;
        slots.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        ref int slot = ref SlotOf(behaviour);
        if (slot < 0) return;
        slots[slot] = null;
        slot = -1;
        hasHoles = true;
    }

    /// <summary>A behaviour added during the run waits for the next one.</summary>
    public void Run()
    {
        if (hasHoles) CloseHoles();
        for (int i = 0, count = slots.Count; i < count; i++) slots[i]?.Invoke(callback);
    }

    ref int SlotOf(Behaviour behaviour) => ref callback == Callback.Step ? ref behaviour.StepSlot : ref behaviour.LateStepSlot;

    void CloseHoles()
    {
        slots.RemoveAll(static behaviour => behaviour == null);
        for (int i = 0; i < slots.Count; i++) SlotOf(slots[i]!) = i;
        hasHoles = false;
    }
}
