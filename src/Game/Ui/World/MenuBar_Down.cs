namespace Ravodozevod.Game;

/// <summary>The lobby's bottom bar, which highlights one of its buttons.</summary>
public sealed class MenuBar_Down : Behaviour
{
    int OldCurrentMenuNum = -1;

    public required SceneObject[] Tm_Btn { get; init; }
    public required SceneObject[] go_BtnBg { get; init; }

    public int CurrentMenuNum { get; private set; }

    /// <summary>As <see cref="Select"/>, but redraws in any case.</summary>
    public void Show(int num)
    {
        OldCurrentMenuNum = -1;
        Select(num);
    }

    public void Select(int num)
    {
        CurrentMenuNum = Math.Min(num, Tm_Btn.Length - 1);
        if (CurrentMenuNum == OldCurrentMenuNum) return;
        OldCurrentMenuNum = CurrentMenuNum;
        Info.SceneObjArray_Active(CurrentMenuNum, go_BtnBg);
    }

    public void Btn_Select(SceneObject button) => Select(Info.GetSceneObjNametoNum(button.Name));
}
