/*
 * Breaks a prop once and puts it back whole when it is enabled again. OnContact breaks Break
 * props, while Boom props register with Manager on enabling and are broken through OnBreak.
 * OnBreak switches the state, frees the prop's cells, plays effect and sound, then rolls for
 * coins.
 */
namespace Ravodozevod.Game;

/// <summary>A prop that can be smashed, and may leave coins.</summary>
public sealed class Map_BreakObj : Behaviour
{
    /// <summary>A wall never breaks; Boom props break under shots, dashes and flung units; Break props at a touch.</summary>
    public enum BLOCKTYPE { Wall = 0, Boom = 1, Break = 2 }

    public enum STATE { Nor = 0, Break = 1 }

    const float HearingDistance = 6, SoundLock = 0.1f;

    public required BLOCKTYPE BlockType { get; init; }
    public Sound.SOUNDLIST Sound_Break { get; init; } = Sound.SOUNDLIST.None;
    public SceneObject? Go_MainObj { get; init; }
    public SceneObject? Go_BreakObj { get; init; }
    public Collider? Coll_Box { get; init; }
    public ShowPlay? sc_ShowPlay { get; init; }
    public Info_ShowInfo? Show_Break { get; init; }
    public Map_Block? sc_Block { get; init; }
    public int DropPercent { get; init; } = 20;
    public int DropCount { get; init; } = 1;
    public STATE State { get; private set; }

    public void Init_Break() => SetState(STATE.Nor);

    public void OnBreak()
    {
        // The state is the guard against a second break, so it is set before anything else
        // happens: later calls drop no more coins.
        if (State == STATE.Break || BlockType == BLOCKTYPE.Wall) return;
        SetState(STATE.Break);
        if (sc_Block is not null)
        {
            // The block must be off before the rebuild, because Update_Ceill writes the cells of
            // each block that still reports a count above 0.
            sc_Block.OffCell();
            Manager.Instance.CurrentMap_Ctl.Update_Ceill();
        }
        if (Show_Break is not null)
            sc_ShowPlay?.OnShowPlay(Show_Break, 1);
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, Sound_Break, HearingDistance, Object.Position, 1, SoundLock);
        OnDropMoeny();
    }

    public void OnDropMoeny()
    {
        // One roll decides for all the coins: at 20, a roll of 0 to 19 drops DropCount of them and
        // a higher one none.
        if (Rng.Int(0, 101) >= DropPercent) return;
        for (int i = 0; i < DropCount; i++)
            PoolManager.Instance.Show_ObjectPool(POOLOBJ.Moeny01, Object.Position);
    }

    protected override void OnEnable()
    {
        Init_Break();
        if (BlockType == BLOCKTYPE.Boom)
            Manager.Instance.AddBreakObjList_Dic(this);
    }

    protected override void OnContact(Collider other)
    {
        if (BlockType == BLOCKTYPE.Break) OnBreak();
    }

    void SetState(STATE state)
    {
        State = state;
        Coll_Box?.Enabled = state == STATE.Nor;
        Go_MainObj?.SetActive(state == STATE.Nor);
        Go_BreakObj?.SetActive(state == STATE.Break);
    }
}
