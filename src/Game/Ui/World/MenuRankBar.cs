/*
 * Shows one ranking entry: its place, medal, name, score and a background colour that sets the
 * selected row apart. The rank counts from 0 and is printed one higher.
 */
namespace Ravodozevod.Game;

/// <summary>One row of the ranking.</summary>
public sealed class MenuRankBar : Behaviour
{
    /// <summary>The medals of the first places, then the plain one.</summary>
    public required SceneObject[] Go_IconRank { get; init; }

    public required Label Text_Rank { get; init; }
    public required Label Text_Name { get; init; }
    public required Label Text_Score { get; init; }
    public required Image[] Img_Bg { get; init; }
    public required Color Color_Select { get; init; }
    public required Color Color_None { get; init; }

    public void Show(int rank, string name, int score, bool select)
    {
        // Switches a row back on that an earlier, longer list may have left hidden; a negative
        // rank switches it off.
        Object.SetActive(rank >= 0);
        // Ranks past the last icon share it: with 4 icons, ranks 0 to 2 get their own and rank 3
        // onwards the fourth.
        Info.SceneObjArray_Active(Math.Min(rank, Go_IconRank.Length - 1), Go_IconRank);
        (Text_Rank.Text, Text_Name.Text, Text_Score.Text) = ($"{rank + 1}", name, $"{score}");
        foreach (var ground in Img_Bg)
            ground.Color = select ? Color_Select : Color_None;
    }
}
