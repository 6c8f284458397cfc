/*
 * Carries out the show's spawn, sound, unit and event entries. StepTrack calls these handlers once
 * an entry's start time is reached and marks the entry as started first, so whatever a handler
 * skips is not tried again. Event keys run last in a step, after the effects.
 */
namespace Ravodozevod.Game;

public sealed partial class ShowPlay
{
    const float Tenth = 0.1f, AnyDistance = 9999;

    // Hits that follow closer than this are one flurry and share one warning.
    const float HitGap = 0.2f;

    void OnSpawnObject(ShowData_SpawnObjetPool entry)
    {
        // The small pool ignores Value1; every other key fires projectiles.
        if (entry.EventKey == SPAWNOBJ_EVENTKEY.MiniPoolObj) sc_MiniPoolObj?.Show(entry.Value0);
        else sc_AttackBall_SpawnBase?.Spawn(entry.Value0, entry.Value1);
    }

    void OnSound(ShowData_Sound entry)
    {
        // Ignoring distance places the sound on the hero with a very large range, so it is heard
        // wherever the actor stands.
        var (position, distance) = entry.PlayerDist_Ignore
            ? (Manager.Instance.Unit_Main.Object.Position, AnyDistance)
            : (Tm.Position, entry.PlayerDist);
        if (entry.SpawnType == ShowData_Sound.TYPE.Command)
            Sound.Instance.Play(entry.SoundEffectType, entry.SoundFx, distance, position, entry.Volume, entry.SoundLock);
        else if (entry.AudioClip_Play is { } clip)
            Sound.Instance.Play(entry.SoundEffectType, clip, distance, position, entry.Volume, entry.SoundLock);
    }

    void OnUnitAction(ShowData_UnitAction entry)
    {
        // Without a unit the whole entry is passed over, even a summons that goes through the
        // manager.
        if (sc_Unit is not { } unit) return;
        switch (entry.EventKey)
        {
            case SHOWPCENTKEY.ShowActiveObj: unit.Show_ActiveObj(); break;
            case SHOWPCENTKEY.HideActiveObj: unit.Hide_ActiveObj(); break;
            case SHOWPCENTKEY.ActiveEtcObj: unit.SetActive_EtcObj(entry.Value0, entry.Value1 != 0); break;
            case SHOWPCENTKEY.AT_Hit: OnHit(unit, entry); break;
            case SHOWPCENTKEY.AT_Dash: unit.OnDashState(entry.Span, entry.Value0 * Tenth); break;
            case SHOWPCENTKEY.Skill_SpawnEnemy: Manager.Instance.OnBossSkill_SpawnEnemy(entry.Value0); break;
        }
    }

    void OnHit(Unit unit, ShowData_UnitAction hit)
    {
        // For a hit from 1.0 to 1.2 the search starts after 1.4: a hit at 1.3 is passed over, and
        // one at 2.0 gives 0.8. With none left, GetHitTime returns 0, the result is not positive
        // and no timer is set. The track must be in time order, since the first match is taken.
        float untilNext = ShowData!.GetHitTime(hit.EndTime + HitGap) - hit.EndTime;
        unit.OnHitState(hit.Value0, hit.Span);
        if (untilNext > 0)
            unit.Update_AttackTimer(untilNext, hit.Span);
    }

    void OnEventKey(ShowData_EventKey entry)
    {
        if (entry.Pass_Switch) return;
        switch (entry.EventKey)
        {
            // If this also disables the player, OnDisable ends the run and StepTrack stops there.
            case SHOWEVENTKEY.SceneObj_Hide: GetMyTm().SetActive(false); break;
            case SHOWEVENTKEY.CameraShake: Manager.Instance.OnCameraShake(entry.Value1 * Tenth, entry.Span, true); break;
            // The child is looked up under the hero or the actor, as TargetType says; a missing
            // one is ignored.
            case SHOWEVENTKEY.SceneObjChild_Active: Info.GetFindTm(entry.Txt, GetTm(entry.TargetType))?.SetActive(entry.Value1 != 0); break;
        }
    }
}
