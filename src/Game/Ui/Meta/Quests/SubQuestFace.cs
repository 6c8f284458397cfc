namespace Ravodozevod.Game;

/// <summary>What the two kinds of sub-quest bar share: the goal, its gauge, and a claim button that is lit or dull.</summary>
public sealed class SubQuestFace
{
    public required Label Text_Quest { get; init; }
    public required Label Text_Progress { get; init; }
    public required Slider Slider_Value { get; init; }
    public required Label Text_GemCount { get; init; }
    public required Image Img_BtnBg { get; init; }
    public required Image[] Img_BtnIcon { get; init; }
    public required SceneObject Go_Open { get; init; }
    public required ZT_TweenScale sc_TweenScale { get; init; }
    public required Color Color_Open { get; init; }
    public required Color Color_Lock { get; init; }
    public required Color Color_Gray { get; init; }

    public void ShowGoal(int textNum, int reached, int goal)
    {
        Text_Quest.Text = GameText.Get(textNum).Replace("?", $"<size=60>{StatLine.GainColor}{goal}</color></size>");
        Text_Progress.Write($"{reached} / {goal}");
        Slider_Value.Value = (float)reached / goal;
    }

    public void ShowClaimable(bool claimable)
    {
        Go_Open.SetActive(claimable);
        Img_BtnBg.Color = claimable ? Color_Open : Color_Lock;
        Text_GemCount.Color = claimable ? Color.White : Color_Gray;
        Array.ForEach(Img_BtnIcon, icon => icon.Color = Text_GemCount.Color);
    }

    /// <summary>Answers a claim: refreshes the screen's badges, shakes it and pops the bar.</summary>
    public void Celebrate(MenuSubQuest.SUBTYPE type)
    {
        var menu = Manager.Instance.sc_MenuSubQuest;
        menu.Update_Alarm(MenuSubQuest.QUESTTYPE.Item, type);
        menu.sc_ShakeWin.OnShake();
        sc_TweenScale.OnPlay();
    }
}
