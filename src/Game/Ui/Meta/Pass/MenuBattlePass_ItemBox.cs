/*
 * Shows one reward box and takes the press on it. Show fills in the content, which
 * MenuBattlePass.GetBoxContent derives from track and box number, and sets the state. A press on
 * an open box marks it as taken and calls the action that Show was given; the box itself grants
 * nothing.
 */
namespace Ravodozevod.Game;

/// <summary>One reward on a track of the battle pass.</summary>
public sealed class MenuBattlePass_ItemBox : Behaviour
{
    public enum TYPE { Premium = 0, Free = 1 }

    /// <summary>
    /// The values are positions in the array that SetState builds, so the two orders must match.
    /// </summary>
    public enum STATE { Lock = 0, Get = 1, Open = 2 }

    public required ZT_TweenScale TW_Scale_Main { get; init; }
    public required ui_Shake Shake_My { get; init; }
    public required Label Text_Count { get; init; }
    public required SceneObject Go_Lock { get; init; }
    public required SceneObject Go_Check { get; init; }
    public required SceneObject Go_Open { get; init; }

    /// <summary>By the kind of reward.</summary>
    public required SceneObject[] Go_ImgItem { get; init; }

    /// <summary>By track.</summary>
    public required SceneObject[] Go_Bg { get; init; }

    public TYPE Type { get; private set; } = TYPE.Free;
    public STATE State { get; private set; }
    public int BoxNum { get; private set; }
    public MenuBattlePass.BATTLEPASS_ITEM ItemNum { get; private set; }
    public Action<TYPE, int>? AC_Select { get; private set; }

    public void Show(TYPE type, STATE state, int boxNum, Action<TYPE, int> select)
    {
        (Type, BoxNum, AC_Select) = (type, boxNum, select);
        (ItemNum, int count) = MenuBattlePass.GetBoxContent(type, boxNum);
        Text_Count.Text = ItemNum == MenuBattlePass.BATTLEPASS_ITEM.Money ? "" : "x " + Info.GetTextComma(count);
        Info.SceneObjArray_Active((int)ItemNum, Go_ImgItem);
        Info.SceneObjArray_Active((int)type, Go_Bg);
        SetState(state);
    }

    public void Btn_Select()
    {
        if (State == STATE.Lock) Shake_My.OnShake();
        if (State != STATE.Open) return;
        // The state changes before the action runs, so a second press finds the box taken and
        // stops above, and a state that the action sets through Show is not overwritten.
        SetState(STATE.Get);
        TW_Scale_Main.OnPlay();
        AC_Select?.Invoke(Type, BoxNum);
    }

    void SetState(STATE state)
    {
        State = state;
        Info.SceneObjArray_Active((int)state, [Go_Lock, Go_Check, Go_Open]);
    }
}
