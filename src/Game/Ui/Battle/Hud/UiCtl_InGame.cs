namespace Ravodozevod.Game;

/// <summary>
/// The pools of the floating bars, numbers and kill counters. An element is free while it is inactive, and a request that finds
/// its pool full shows nothing.
/// </summary>
public sealed partial class UiCtl_InGame : Behaviour
{
    public enum TYPE { HP_Bar_Pc = 0, HP_Bar_Zombie = 1, DamageText = 2, AvoidText = 3, KillNum = 4, None = 1000 }

    const int PlayerBars = 2, EnemyBars = 40, Numbers = 50, DodgeWords = 20, KillCounters = 40;

    public static UiCtl_InGame Instance => Manager.Instance.sc_UiCtl_InGame;

    /// <summary>By <see cref="TYPE"/>.</summary>
    public required Template[] pf_Ui { get; init; }
    public required SceneObject Tm_Parent_ShowDamageText { get; init; }
    public required SceneObject Tm_Parent_HideDamageText { get; init; }
    public required SceneObject Tm_KillNumPos { get; init; }

    public List<Ui_HpBar> Hpbar_Pc { get; } = [];
    public List<Ui_HpBar> Hpbar_Zombie { get; } = [];
    public List<Ui_DamageText> List_DamageText { get; } = [];
    public List<Ui_DamageText> List_AvoidText { get; } = [];
    public List<Ui_Kill> List_KillNum { get; } = [];

    public void Spawn_Init()
    {
        Fill(Hpbar_Pc, TYPE.HP_Bar_Pc, PlayerBars);
        Fill(Hpbar_Zombie, TYPE.HP_Bar_Zombie, EnemyBars);
        Fill(List_DamageText, TYPE.DamageText, Numbers);
        Fill(List_AvoidText, TYPE.AvoidText, DodgeWords);
        Fill(List_KillNum, TYPE.KillNum, KillCounters);
        foreach (var bar in Hpbar_Pc.Concat(Hpbar_Zombie)) bar.Cam = Manager.Instance.Cam_Game;
        foreach (var text in List_DamageText.Concat(List_AvoidText))
            text.SetShowAndHideParent(Tm_Parent_ShowDamageText, Tm_Parent_HideDamageText);

        // The hero's bar must not be lost under those of a crowd.
        foreach (var bar in Hpbar_Pc) bar.Object.MoveToLast();
    }

    public void ShowDamageText(Ui_DamageText.MOVETYPE moveType, string prefix, Vector3 worldPoint, long value, Color color, float size) =>
        FirstFree(List_DamageText)?.Show(moveType, prefix, worldPoint, value, color, size);

    public void ShowAvoidText(Ui_DamageText.MOVETYPE moveType, string prefix, Vector3 worldPoint, int value, Color color, float size) =>
        FirstFree(List_AvoidText)?.Show(moveType, prefix, worldPoint, value, color, size);

    /// <summary>Lays a counter over those that are still up. The point and the size have no effect.</summary>
    public void ShowKillNum(int killNum, Vector3 point = default, float size = 1) => FirstFree(List_KillNum)?.Show(killNum, Tm_KillNumPos);

    public void HideKillNumAll() => List_KillNum.ForEach(counter => counter.SetActive(false));

    public void ChangeColorKillNum(int killNum)
    {
        foreach (var counter in List_KillNum) counter.ChangeColor(killNum);
    }

    static T? FirstFree<T>(List<T> pool) where T : Behaviour
    {
        foreach (var element in pool)
            if (!element.Object.Active) return element;
        return null;
    }

    void Fill<T>(List<T> pool, TYPE type, int count) where T : Behaviour
    {
        pool.Clear();
        for (int i = 0; i < count; i++) pool.Add(pf_Ui[(int)type].SpawnInactive(Object).Get<T>()!);
    }
}
