/*
 * Shows the collected objects one by one, once the event key reads 1 or OnPlayObjActive_ShowFx is
 * called. Step polls the key while idle and counts time while playing. Only OnEnable sets playNum
 * back to 0, so a key that stays at 1 does not replay the row.
 */
namespace Ravodozevod.Game;

/// <summary>Sets off the scene's <see cref="ObjActive_ShowFx"/> objects one after another, once a run event is raised.</summary>
public sealed class Ctl_ObjActive_ShowFx : Behaviour
{
    ObjActive_ShowFx[] objects = [];
    float currentTime;
    int playNum;

    public string EventKeyName { get; init; } = "None";

    /// <summary>Seconds between two objects.</summary>
    public float Time_Spcae { get; init; } = 0.2f;
    public bool bPlay { get; private set; }

    public void OnPlayObjActive_ShowFx() => bPlay = true;

    protected override void OnEnable()
    {
        foreach (var known in objects.Where(known => known.Object.Exists()))
            known.Object.SetActive(true);
        objects = [.. World.Current.FindAll<ObjActive_ShowFx>()];
        (bPlay, playNum, currentTime) = (false, 0, 0);
    }

    protected override void Step()
    {
        if (!bPlay)
        {
            bPlay = Manager.Instance.GetEventKey(EventKeyName) == 1;
            return;
        }
        // The first object waits a full Time_Spcae too.
        if ((currentTime += Time.Delta) < Time_Spcae) return;
        bPlay = playNum < objects.Length;
        if (!bPlay) return;
        objects[playNum++].Show();
        currentTime = 0;
    }
}
