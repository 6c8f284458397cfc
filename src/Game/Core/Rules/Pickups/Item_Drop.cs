/*
 * Runs a pickup through its states, from a reset in OnEnable to the payout in Death. Step chooses
 * one state each time: flying when bMove is set, hovering when bMoveDelay is set, and otherwise
 * falling and bobbing until IsCalled holds. Hover swaps the two flags, so they are not both true.
 * Death adds the loot, shows the effect and deactivates the object, which a later Show wakes
 * again.
 */
namespace Ravodozevod.Game;

/// <summary>A pooled pickup: it bursts out, lands and bobs, and once the room is done it flies to the hero and into the loot bag.</summary>
public sealed partial class Item_Drop : Behaviour
{
    public enum TYPE { Money = 0, MagicKey_Silver = 1, RandomItem = 2, MysteryMetal0 = 3 }

    public enum SPAWNDIR { Up = 0, Out = 1, None = 9 }

    /// <summary>
    /// Flight speeds are shares of the way per second, not units: at 1.5 the flight lasts at most
    /// about 0.67 seconds, at 2 half a second, however far the hero is.
    /// </summary>
    const float WaitBeforeFlight = 0.5f, LeastFlightSpeed = 1.5f, MostFlightSpeed = 2, CatchDistance = 0.3f;
    const float ShowSoundLock = 0.3f, CloseUpTime = 3;
    const int RareSlotWeight = 5, FavouredSlotWeight = 20, TrinketWeight = 30;

    Vector3 StartPos;
    float MoveTime, MoveDelayTime, CurrentMoveSpeed = 1;
    bool bBossStage;

    public TYPE Type { get; init; }
    public SPAWNDIR SpawnDir { get; set; }
    public POOLOBJ Fx_Death { get; init; } = POOLOBJ.fx_DeathMoeny;

    /// <summary>The visible child, which spins and bobs.</summary>
    public required SceneObject tm_Mesh { get; init; }

    /// <summary>Shown while the pickup lies on the floor.</summary>
    public SceneObject? ShowObj_Idle { get; init; }
    public Sound.SOUNDLIST Sound_Show { get; init; } = Sound.SOUNDLIST.None;
    public Sound.SOUNDLIST Sound_Land { get; init; } = Sound.SOUNDLIST.None;

    public bool bMove { get; private set; }
    public bool bMoveDelay { get; private set; }

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// Mystery metal slows battle time as it appears, so its own fall has to run on real time to
    /// reach the landing that ends the slowdown.
    /// </summary>
    float Delta => Time.DeltaOf(realTime: bMove || bBossStage || Type == TYPE.MysteryMetal0);

    /// <summary>
    /// The direction and position must be set before activation, because OnEnable runs Burst, which
    /// reads SpawnDir.
    /// </summary>
    public void Show(SPAWNDIR spawnDir, Vector3 position)
    {
        (SpawnDir, Object.Position) = (spawnDir, position);
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Does nothing: a pickup makes its own sounds as it shows and lands.</summary>
    public void PlaySound() { }

    /// <summary>Collects the pickup, wherever it is.</summary>
    public void Death()
    {
        if (Type == TYPE.Money) CollectCoin();
        else if (Type == TYPE.MagicKey_Silver) Manager.AddInGame_DropItem(IDINFO.MagicKey_Silver, 1);
        else if (Type == TYPE.MysteryMetal0) Manager.AddInGame_DropItem(DrawMysteryMetal(), 1);
        PoolManager.Instance.Show_ObjectPool(Fx_Death, Object.Position);
        Hide();
    }

    protected override void OnEnable()
    {
        if (!Manager.isGamePlay()) return;
        // A pickup collected in flight was hidden with bMove still set; without this reset it
        // would fly off as soon as it is shown again.
        bMove = bMoveDelay = false;
        // Must come before Burst, whose sideways draw is stronger on a boss stage.
        bBossStage = Manager.GetBossStage(Manager.CurrentSelectStageNum.x);
        Burst();
        if (Type == TYPE.MysteryMetal0)
        {
            Manager.ShowSubCam(CloseUpTime);
            Manager.OnTimeSlow_InGame(DIR.Down, 0);
        }
        ShowObj_Idle?.SetActive(false);
        PlaySound(Sound_Show, ShowSoundLock);
    }

    protected override void Step()
    {
        float delta = Delta;
        Spin(delta);
        if (bMove)
        {
            Fly(delta);
        }
        else if (bMoveDelay)
        {
            // Neither Fall nor Bob runs here, so a coin called in mid-air hangs at its height
            // until it flies.
            Hover(delta);
        }
        else if (IsCalled())
        {
            StartWaiting();
        }
        else
        {
            if (IsFalling) Fall(delta);
            Bob(delta);
        }
    }

    static void CollectCoin()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Battle_GetMoney);
        Manager.AddInGame_DropItem(IDINFO.Money, Manager.GetMoneyValue(Manager.MONEYTYPE.Battle));
        Manager.sc_MenuInGame.Update_Ui_Money();
    }

    /// <summary>
    /// Armor is asked about only when the weapon is not favoured, so at most one of them gets the
    /// higher weight. The weights are 20, 5, 30 with a favoured weapon, 5, 20, 30 with favoured
    /// armor and 5, 5, 30 with neither.
    /// </summary>
    static IDINFO DrawMysteryMetal()
    {
        bool weapon = Item.GetMysteryMetalProbableUp((int)Manager.ITEMTYPE.Weapon);
        bool armor = !weapon && Item.GetMysteryMetalProbableUp((int)Manager.ITEMTYPE.Armor);
        return (IDINFO)Item.GetRandomMysteryMetal(Weight(weapon), Weight(armor), TrinketWeight);

        static int Weight(bool favoured) => favoured ? FavouredSlotWeight : RareSlotWeight;
    }

    /// <summary>Mystery metal must land first: only its landing lets battle time run again.</summary>
    bool IsCalled() =>
        IdleMoveTime > 1 && (Manager.isStageComplete() || Manager.bOpenDoor) && !(Type == TYPE.MysteryMetal0 && IsFalling);

    void StartWaiting()
    {
        (MoveDelayTime, bMoveDelay) = (0, true);
        ShowObj_Idle?.SetActive(false);
    }

    void Hover(float delta)
    {
        if ((MoveDelayTime += delta) <= WaitBeforeFlight) return;
        (bMove, bMoveDelay, MoveTime, Rot_StopTime, StartPos) = (true, false, 0, 0, Object.Position);
        // StartPos was fixed just above, after the last fall step, and clearing Rot_StopTime
        // brings back the fast first spin for the flight.
        CurrentMoveSpeed = Rng.Float(LeastFlightSpeed, MostFlightSpeed);
    }

    void Fly(float delta)
    {
        var hero = Manager.Unit_Main.Object.Position;
        MoveTime += delta * CurrentMoveSpeed;
        // The start is fixed but the end is the hero's present position, so the path bends after a
        // moving hero, and MoveTime passing 1 ends the flight even if the hero keeps running.
        Object.Position = Maths.Lerp(StartPos, hero, MoveTime);
        if (MoveTime > 1 || Vector3.Distance(Object.Position, hero) < CatchDistance) Death();
    }

    void PlaySound(Sound.SOUNDLIST sound, float lockTime)
    {
        if (sound != Sound.SOUNDLIST.None)
            Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, sound, Sound.HearingDistance, Object.Position, 1, lockTime);
    }
}
