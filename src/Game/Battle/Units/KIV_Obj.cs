namespace Ravodozevod.Game;

/// <summary>Anything that takes up a cell of the battle grid: a side and an id that lasts through every re-use.</summary>
public abstract class KIV_Obj : Behaviour
{
    bool bInit_MyId;

    public OBJTYPE ObjType { get; init; } = OBJTYPE.Enemy;
    public int UnitId { get; private set; }

    public void Init_MyNum()
    {
        if (bInit_MyId) return;
        bInit_MyId = true;
        UnitId = Manager.Instance.GetMyNum();
    }

    public virtual void Init() { }

    /// <summary>Sets the object up for play at a position.</summary>
    public virtual void Init(Vector3 position, bool hpFull, bool shield) { }

    public virtual bool GetDeath() => false;

    public virtual bool isSpawn() => false;

    public virtual Unit? GetMyUnit() => null;
}
