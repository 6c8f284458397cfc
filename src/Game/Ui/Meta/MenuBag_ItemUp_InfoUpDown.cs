namespace Ravodozevod.Game;

/// <summary>The mark that tells how a stat compares with the equipped item's.</summary>
public sealed class MenuBag_ItemUp_InfoUpDown : Behaviour
{
    public enum STATE { Up = 0, Down = 1, New = 2, None = 3 }

    public required SceneObject[] Go_Icon { get; init; }

    public void Show(STATE dir) => Info.SceneObjArray_Active((int)dir, Go_Icon);
}
