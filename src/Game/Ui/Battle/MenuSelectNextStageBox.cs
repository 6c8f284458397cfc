namespace Ravodozevod.Game;

/// <summary>One door of the door choice: the element behind it, and whether its stage is a named one.</summary>
public sealed class MenuSelectNextStageBox : Behaviour
{
    Action<int>? AC_Select;
    int MyNum;
    bool bSelect;

    /// <summary>By <see cref="Manager_Skill.TYPE"/>.</summary>
    public required SceneObject?[] Go_SkillType { get; init; }
    public required SceneObject[] Go_Named { get; init; }
    public required SceneObject Go_Img_Select { get; init; }

    public void Show(int myPosX, int myPosY, Action<int> action_Select)
    {
        (MyNum, bSelect, AC_Select) = (myPosY, false, action_Select);
        Object.SetActive(true);
        Info.SceneObjArray_Active((int)Manager.Instance.GetStageSkillType(myPosX, myPosY), Go_SkillType);
        foreach (var mark in Go_Named) mark.SetActive(Manager.Instance.GetStageNamed(myPosX, myPosY));
        Go_Img_Select.SetActive(false);
    }

    public void Hide() => Object.SetActive(false);

    public void Btn_Select()
    {
        if (bSelect) return;
        bSelect = true;
        Go_Img_Select.SetActive(true);
        AC_Select?.Invoke(MyNum);
    }

    /// <summary>Lets the box be tapped again.</summary>
    public void OnLock() => bSelect = false;
}
