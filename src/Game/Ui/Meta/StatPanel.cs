namespace Ravodozevod.Game;

/// <summary>The rows that list an item's stats. There is one for each of <see cref="StatLine.All"/>, and unused ones are hidden.</summary>
public sealed record StatPanel(Label[] Names, Label[] Values, MenuBag_ItemUp_InfoIcon[] Icons, SceneObject[] Backgrounds)
{
    public void Clear()
    {
        for (int row = 0; row < Names.Length; row++)
        {
            Fill(row, "", "", Manager_Skill.TYPE.None);
            Backgrounds[row].SetActive(false);
        }
    }

    public void Fill(int row, string name, string value, Manager_Skill.TYPE element)
    {
        (Names[row].Text, Names[row].Color, Values[row].Text) = (name, Color.White, value);
        Icons[row].Show(element);
        Backgrounds[row].SetActive(true);
    }
}
