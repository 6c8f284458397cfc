namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The pointers and small rewards of the tutorial.</summary>
public sealed class Manager_Tuto : Behaviour
{
    public bool GetTuto_FirstStart() => Manager.Instance.GetInfo(IDINFO.Tuto_Start) == 0;

    public int GetTuto_GamePlay() => Manager.Instance.GetInfo(IDINFO.Tuto_GamePlay0);

    public void SetTuto_GamePlay(int state) => Manager.Instance.SetInfo(IDINFO.Tuto_GamePlay0, state);

    public void Active_FirstHideObj(bool state) { }

    public void Update_TutoObj_ItemOpen() { }

    public void Hide_TutoObj_ItemOpen() { }

    public void Btn_Tuto_OpenItem_0() { }

    public void Btn_Tuto_OpenItem_1() { }

    public void Btn_Tuto_UpgradeItem() { }

    public void UpdateTuto_DownChapter() { }

    public void UpdateTuto_DownMapLv() { }

    public void UpdateTuto_BattleStart() { }

    public void HideTuto_BattleStart() { }

    public bool GetShow_GotoCompleterChapter(int map, int mapLv) => false;

    public void SetTuto_GotoCompleterChapter() { }

    public void ShowTuto_NewChrExplain() { }
}
