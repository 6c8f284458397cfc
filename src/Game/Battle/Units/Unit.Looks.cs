/*
 * Handles how a unit looks and where it faces. Materials follow one rule: Init_Mtl picks the
 * normal look from the current state, and the damage flash covers it until Run_DamageMtl finds its
 * time over and calls Init_Mtl again. Timed turns work alike, armed by OnLookAt and stepped by
 * Run_Look. Bones are looked up once by BoneList_Init, and the switched child objects are reached
 * by slot number.
 */
namespace Ravodozevod.Game;

// Bones, materials, switched child objects and facing.
public sealed partial class Unit
{
    // Indexed by BIP.
    static readonly string[] BoneNames =
        ["Rig Head", "Rig Pelvis", "Rig R Hand", "Rig L Hand", "Rig R Foot", "Rig L Foot", "Point_Hand_R", "Point_Hand_L"];

    /// <summary>
    /// Null until BoneList_Init has run, and a single entry may be null as well; GetBone covers
    /// both cases with the unit's own object.
    /// </summary>
    SceneObject?[]? Tm_Bone;
    bool bDamageMtl, bLookAt;
    float DamageMtlTime, DamageMtlDuration, LookAt_Time, LookAt_TimeMul;
    Vector3 LookAt_TargetPos;

    /// <summary>Slots of the hero's <see cref="Go_EtcObj"/>.</summary>
    public enum ETCOBJ_MAINCHR
    {
        /// <summary>
        /// The numbers are indexes into Go_EtcObj, so changing one switches a different object.
        /// </summary>
        DamageBox_Dash = 0,
        DamageBox_Sword_Shield = 1,
        DamageBox_Spear = 2,
        DamageBox_Twohand_Sword = 3,
        DamageBox_Fist = 4,
        DamageBox_Shield = 5,
        DamageBox_Duble_Sword = 6,
        DamageBox_Sickle = 7,
        DamageBox_SpinAttack = 10,
        Fx_SP_SpinAttack = 20,
        Fx_SP_Anger = 21,
        Fx_SP_WaveDash = 22,
        Fx_SP_Shadow = 23,
    }

    public List<Renderer> Render_Mesh { get; init; } = [];

    /// <summary>The body: hidden until the spawn show reveals it.</summary>
    public List<SceneObject> Go_ActiveObj { get; init; } = [];
    public SceneObject?[] Go_EtcObj { get; set; } = [];
    public required Material mtl_idle { get; init; }
    public required Material mtl_shield { get; init; }
    public required Material mtl_Damage { get; init; }

    /// <summary>The shielded look in the shadow dungeon.</summary>
    public required Material mtl_Shadow { get; init; }

    bool IsDressedHero => IsHero && HoldsWeapons;

    /// <summary>
    /// Searches only on the first call. Units other than the hero get just the first two names,
    /// head and pelvis.
    /// </summary>
    public void BoneList_Init() =>
        Tm_Bone ??= [.. BoneNames.Take(IsHero ? BoneNames.Length : 2).Select(name => Info.GetFindTm(name, Object))];

    /// <summary>The bone, or the unit's own object for one that it lacks.</summary>
    public SceneObject GetBone(BIP bone) => (int)bone < Tm_Bone?.Length ? Tm_Bone[(int)bone] ?? Object : Object;

    /// <summary>
    /// For units other than the hero, each bone but the head answers with the position of the unit
    /// itself.
    /// </summary>
    public Vector3 GetBone_Pos(BIP bone) => (IsHero || bone == BIP.Head ? GetBone(bone) : Object).Position;

    public void Init_Mtl()
    {
        if (IsShielded) Wear(InShadowDungeon ? mtl_Shadow : mtl_shield);
        else Wear(mtl_idle);
        // The hero's items and costume have materials of their own, which Wear does not reach.
        if (!IsDressedHero) return;
        Manager.sc_Item_Attach.UpdateMtl();
        Manager.sc_Costume_Ingame.UpdateMtl();
    }

    /// <summary>Flashes for the duration, on real time.</summary>
    public void Update_DamageMtl(float duration)
    {
        (bDamageMtl, DamageMtlTime, DamageMtlDuration) = (true, 0, duration);
        Wear(mtl_Damage);
        if (IsDressedHero) Manager.sc_Item_Attach.UpdateMtl_Damage();
    }

    public void Run_DamageMtl()
    {
        if (!bDamageMtl) return;
        DamageMtlTime += Time.RealDelta;
        if (DamageMtlTime > DamageMtlDuration) OffDamageMtl();
    }

    public void OffDamageMtl()
    {
        (bDamageMtl, DamageMtlTime) = (false, 0);
        // Chooses the look afresh instead of restoring a saved one, so a shield lost during the
        // flash does not come back.
        Init_Mtl();
    }

    public void Show_ActiveObj() => SwitchBody(true);

    public void Hide_ActiveObj() => SwitchBody(false);

    public void Init_EtcObj()
    {
        foreach (var extra in Go_EtcObj) extra?.SetActive(false);
    }

    public void ShowEtcObj_MainChr(ETCOBJ_MAINCHR id, bool active) => SetActive_EtcObj((int)id, active);

    public void SetActive_EtcObj(int slot, bool active)
    {
        // The cast turns a negative slot into a huge number, so one comparison rejects both ends:
        // -1 becomes 4294967295.
        if ((uint)slot < Go_EtcObj.Length) Go_EtcObj[slot]?.SetActive(active);
    }

    public void OnLookAt(Vector3 target) => Object.LookAt(target);

    /// <summary>Arms a turn over the duration, which <see cref="Run_Look"/> steps.</summary>
    public void OnLookAt(Vector3 target, float duration)
    {
        (bLookAt, LookAt_TargetPos, LookAt_Time) = (true, target, 0);
        // A duration of 0.5 gives a rate of 2, so LookAt_Time reaches 1 after half a second.
        if (duration > 0) LookAt_TimeMul = 1 / duration;
    }

    public void StopLookAt() => bLookAt = false;

    public void Run_Look()
    {
        // Running drops the turn for good; it does not resume when the run ends.
        if (State.Sub == UNITACTION_SUB.run) StopLookAt();
        if (!bLookAt) return;
        LookAt_Time += Time.Delta * LookAt_TimeMul;
        // The direction is taken anew on each call, so a unit that is moved still turns to the
        // same point. Reaching 1 does not end the turn: the unit keeps facing the point until
        // StopLookAt.
        TurnTowards(LookAt_TargetPos - Object.Position, LookAt_Time);
    }

    void ShowWeapons()
    {
        if (IsDressedHero) Manager.sc_Item_Attach.Show();
    }

    void Wear(Material material)
    {
        foreach (var renderer in Render_Mesh) renderer.Material = material;
    }

    void SwitchBody(bool on)
    {
        foreach (var part in Go_ActiveObj) part.SetActive(on);
    }
}
