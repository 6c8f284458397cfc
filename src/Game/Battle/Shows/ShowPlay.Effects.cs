/*
 * Fires the effect track of the playing show. StepEffects finds the entries that are due and hands
 * each to OnFx, which asks PlaceOf for a position, axes and anchor, then takes an object from the
 * pool or copies a template. The slots in progress hold how often each entry has fired.
 */
namespace Ravodozevod.Game;

public sealed partial class ShowPlay
{
    /// <summary>Places and activates the effect of an entry of the playing show.</summary>
    public void OnFx(int entry)
    {
        // Needs a show to have been loaded by PlayReset.
        var show = ShowData!;
        var fx = show.Fx[entry];
        // The entry is already marked as fired, so an effect without a place is skipped, not
        // retried.
        if (PlaceOf(fx) is not var (position, axes, anchor)) return;
        var effect = fx.SpawnType == ShowData_Fx.TYPE.ObjectPool
            ? PoolManager.Instance.Show_ObjectPool_Go(fx.Fx, position, Quaternion.Identity, Vector3.One)
            : Create_FxObj(entry, position);
        if (effect is null) return;

        effect.Rotation = fx.Axis == AXISTYPE.Local ? axes : Quaternion.Identity;
        if (fx.Link == SWITCH.On && anchor is not null)
            effect.SetParent(anchor);
        if (fx.TemporaryStorage)
            Manager.Instance.AddTemporaryStorage_SpawnFx(show.Name, effect);
        effect.SetActive(true);
    }

    /// <summary>A new copy of the entry's template. The copy ends itself.</summary>
    public SceneObject? Create_FxObj(int entry, Vector3 position) => ShowData!.Fx[entry].fx_pf?.Spawn(position, Quaternion.Identity);

    bool StepEffects(ShowData_Fx[] track, ref int slot)
    {
        int began = run;
        for (int i = 0; i < track.Length; i++)
        {
            var fx = track[i];
            ref var live = ref progress[slot++];
            // Due times come from the count, so a late step does not shift later ones, and one
            // step fires an entry at most once. Start 1, end 2 and LoopTime 0.25 give firings at
            // 1, 1.25, 1.5 and 1.75; there the next would reach the end, and the entry closes.
            float due = fx.StartTime + live.Firings * fx.LoopTime;
            if (live.State != SHOWPLAY_STATE.Stand || PlayTime < due) continue;
            // The slot must be updated before OnFx, which may start another show and clear or
            // replace the progress array.
            live.Firings++;
            if (!fx.Loop || fx.EndTime <= due + fx.LoopTime)
                live.State = SHOWPLAY_STATE.Start;
            OnFx(i);
            if (run != began) return false;
        }
        return true;
    }

    /// <summary>Where the effect appears, its local axes and what a link attaches it to; nothing when its unit is missing.</summary>
    (Vector3 Position, Quaternion Axes, SceneObject? Anchor)? PlaceOf(ShowData_Fx fx)
    {
        var owner = GetTm(fx.TargetType);
        if (fx.Bone is BIP.Pivot or BIP.Name)
        {
            // A named child that is not found falls back to the owner itself.
            var anchor = fx.Bone == BIP.Name ? Info.GetFindTm(fx.SearchBoneName, owner) ?? owner : owner;
            return (anchor.Position + fx.Pos, anchor.Rotation, anchor);
        }
        // A fixed world point needs no unit; the cases below do.
        if (fx.Bone == BIP.World && fx.Link == SWITCH.Off)
            return (fx.Pos, Quaternion.Identity, null);
        if (GetUnit(fx.TargetType) is not { } unit) return null;

        // Pos plays no part for bones or DamagePoint, and DamagePoint has no anchor, so Link has
        // no effect on it.
        var bone = unit.GetBone(fx.Bone);
        return fx.Bone switch
        {
            BIP.DamagePoint => (unit.GetBone_Pos(fx.Bone), owner.Rotation, null),
            BIP.World => (fx.Pos, Quaternion.Identity, bone),
            _ when fx.Link == SWITCH.On && fx.SpawnType == ShowData_Fx.TYPE.PfLoad => (unit.GetBone_Pos(fx.Bone), bone.Rotation, bone),
            _ => (bone.Position, bone.Rotation, bone),
        };
    }
}
