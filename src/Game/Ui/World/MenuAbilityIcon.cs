namespace Ravodozevod.Game;

/// <summary>An icon of the ability screen, which so far has only its hidden look.</summary>
public sealed class MenuAbilityIcon : Behaviour
{
    public required Label Text_Lv { get; init; }
    public required SceneObject[] Go_Icon { get; init; }
    public required SceneObject[] Go_Bg { get; init; }
    public required SceneObject go_ImgHide { get; init; }

    public ABILITYTYPE Type { get; private set; }

    public void Show(ABILITYTYPE type)
    {
        Type = type;
        go_ImgHide.SetActive(true);
        Info.SceneObjArray_Active(-1, Go_Icon);
        Info.SceneObjArray_Active(0, Go_Bg);
        Text_Lv.Text = "";
    }
}
