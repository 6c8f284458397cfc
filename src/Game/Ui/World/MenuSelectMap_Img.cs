/*
 * Shows one map entry in one of three states and reports a press through the callback given to
 * Show. A locked map loses its select button and its level bar; the other two states keep both.
 */
namespace Ravodozevod.Game;

/// <summary>One map of the chooser.</summary>
public sealed class MenuSelectMap_Img : Behaviour
{
    public enum STATE { Select = 0, None = 1, Lock = 2 }

    /// <summary>
    /// Null until the first Show, and replaced by each later one, so a press reaches only the
    /// latest receiver.
    /// </summary>
    Action<int>? AC_Select;

    public required MenuWorld_LevelBar sc_LevelBar { get; init; }
    public required SceneObject Go_MapImg { get; init; }
    public required SceneObject Go_Lock { get; init; }
    public required SceneObject Go_SelectImg { get; init; }
    public required SceneObject Go_SelectBtn { get; init; }

    public int MapNum { get; private set; }

    public void Show(STATE state, int mapNum, Action<int> action_Select)
    {
        (MapNum, AC_Select) = (mapNum, action_Select);
        Go_MapImg.SetActive(true);
        Go_Lock.SetActive(state == STATE.Lock);
        Go_SelectImg.SetActive(state == STATE.Select);
        Go_SelectBtn.SetActive(state != STATE.Lock);
        // An open map shows its highest open level, and the false keeps the level buttons away, so
        // the level can't be changed from the chooser.
        if (state == STATE.Lock)
            sc_LevelBar.Hide();
        else
            sc_LevelBar.Show(mapNum, Manager.Instance.GetMapMaxLv(mapNum), false);
    }

    public void Btn_Select() => AC_Select?.Invoke(MapNum);
}
