/*
 * Works out what a finished run was worth, books it and then plays it back as a timed sequence.
 * Show reads the level, the experience and the records first, lets Settle change them, and only
 * then starts Present. Present runs the banner, the stage marks, the experience bar and the drops
 * one after another, and the bar is drawn from the values kept from before the settlement. A
 * level-up halts the sequence on bPause until Btn_Close_WinLeveUp clears it.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>Ends a stage or door run. It settles and saves everything as it opens; what follows, on real time, only shows it.</summary>
public sealed partial class MenuEndStage : Behaviour
{
    public enum TYPE { BestStage = 0, End = 1 }

    public enum STATE { ShowDelay = 0, StageNum = 1, Update_Exp = 2, Update_EquipExp = 3, ShowDropItem = 4, End = 5 }

    const int MostStagesNamed = 10;
    const float BannerTime = 2.5f, PanelTime = 0.5f, MarksTime = 1.5f, BarTime = 1, DropsTime = 1.5f, NoDropsTime = 0.1f;

    /// <summary>The full bar and the new level stand for this long before the level-up window covers the panel.</summary>
    const float LevelUpBeat = 1.5f;

    /// <summary>
    /// The level and experience from before the settlement. GrantExp compares against the level,
    /// and the bar starts from both, so they must not be read again after Settle.
    /// </summary>
    int IDLV_Old, IDExp_Current;

    public required SceneObject Root_BestStage { get; init; }
    public required Label Text_BestChapter { get; init; }
    public required Label Text_BestStage { get; init; }
    public required SceneObject Root_End { get; init; }

    /// <summary>The panel's head for a lost run, and for a full clear.</summary>
    public required SceneObject[] Root_Outcome { get; init; }

    public required Label Text_CapterNum { get; init; }
    public required Label[] Text_TotalChapter { get; init; }
    public required SceneObject[] Go_ImgStage_None { get; init; }
    public required MenuBattlePass_Energy[] ImgStage_Complete { get; init; }
    public required SceneObject Go_Img_Lv { get; init; }
    public required Label Text_IdLv { get; init; }
    public required Slider Slider_IdExp { get; init; }
    public required Label Text_AddExp { get; init; }
    public required Ui_ItemIcon[] sc_ItemIcon_Get { get; init; }
    public required SceneObject Go_NoDropItem { get; init; }
    public required SceneObject go_btn_Close { get; init; }
    public required MenuLevelUp sc_MenuLevelUp { get; init; }

    /// <summary>
    /// BestStage only puts the banner in front; Present turns it to End before the panel opens.
    /// </summary>
    public TYPE Type { get; private set; }
    public STATE State { get; private set; }

    /// <summary>The level-up window holds the presentation.</summary>
    public bool bPause { get; private set; }

    public int AddExp { get; private set; }

    /// <summary>The stages cleared.</summary>
    public int CurrentStageNum { get; private set; }

    static Manager Manager => Manager.Instance;

    public void Show(bool complete)
    {
        Time.TargetFrameRate = Manager.MenuFrameRate;
        // Ends a presentation left from an earlier opening, which would otherwise go on changing
        // the same panel.
        StopAllRoutines();
        Object.SetActive(true);

        // Kept in locals because Settle may select another map and level, while the headings must
        // still name the run just played.
        int map = Manager.GetCurrentMapNum(), level = Manager.GetCurrentMapLv(), stage = Manager.CurrentSelectStageNum.x;
        // A record counts only on the highest level opened on the map. It is judged before Settle,
        // which moves both maxima. Stage 0 can be a record against -1, but the banner needs at
        // least stage 1.
        bool isBest = level == Manager.GetMapMaxLv(map) && stage > Manager.GetMapMaxStage(map);
        (Type, State, bPause) = (isBest && stage >= 1 ? TYPE.BestStage : TYPE.End, STATE.ShowDelay, false);
        (IDLV_Old, IDExp_Current) = (Manager.GetInfo(IDINFO.IDLV), Manager.GetInfo(IDINFO.IDExp00));
        AddExp = Item.GetStageExp(map, level, stage);
        // Stages count from 0, so a run lost on stage 4 has cleared four, 0 to 3.
        CurrentStageNum = complete ? Manager.CurrentSelectStageNumMax : stage;

        Settle(complete, map, level, isBest);
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.OpenWin_StageEnd, $"Stage : {stage}");

        WriteHeadings(map, level, stage);
        Info.SceneObjArray_Active(complete ? 1 : 0, Root_Outcome);
        ClearPanel();
        StartRoutine(Present());
    }

    public void Btn_Close() => Manager.Btn_GoMenu(Manager.LOBBYACTION.Lobby);

    /// <summary>
    /// Clearing bPause lets FillExpBar finish, after which the drops are shown.
    /// </summary>
    public void Btn_Close_WinLeveUp()
    {
        bPause = false;
        sc_MenuLevelUp.Btn_Close();
    }

    // The manager only hides the root; left on, this window would come back with it.
    protected override void OnDisable() => Object.SetActive(false);

    /// <summary>Metals take an icon each, as long as there are icons enough; silver keys, like every good, take one.</summary>
    List<Reward> ListDrops()
    {
        List<Reward> whole = [.. Manager.InGame_DropItem.Select(drop => new Reward(drop.Key, drop.Value))];
        List<Reward> split = [.. whole.SelectMany(drop => IsSingle(drop.Id) ? Enumerable.Repeat(drop with { Count = 1 }, drop.Count) : [drop])];
        // With 10 icons, metals of 4 and 3 and a silver key split into 8 entries and fit; metals
        // of 8 and 3 and a key would need 12, so three entries with their counts are shown
        // instead.
        return split.Count <= sc_ItemIcon_Get.Length ? split : whole;

        // Relies on the order of the enum: the single metals lie together from MysteryMetal0, and
        // MysteryMetal_Random is already outside.
        static bool IsSingle(IDINFO id) => id is >= IDINFO.MysteryMetal0 and < IDINFO.MysteryMetal_Random;
    }

    void WriteHeadings(int map, int level, int stage)
    {
        string chapter = GameText.ChapterName(map);
        // Levels are stored from 0 and shown from 1; the banner leaves the number out for the
        // first level.
        Text_CapterNum.Text = $"{chapter} - {level + 1}";
        Text_BestChapter.Text = level == 0 ? chapter : Text_CapterNum.Text;
        Text_BestStage.Text = $"{GameText.Get(GameText.Stage)} {Math.Min(stage, MostStagesNamed)}";
        foreach (var label in Text_TotalChapter)
            label.Text = GameText.Labelled(GameText.LevelsCleared, Manager.GetTotalCompleterCount_Chapter());
    }

    void ClearPanel()
    {
        foreach (var part in new[] { go_btn_Close, sc_MenuLevelUp.Object, Root_BestStage, Root_End, Go_NoDropItem }) part.SetActive(false);
        foreach (var mark in Go_ImgStage_None) mark.SetActive(true);
        foreach (var orb in ImgStage_Complete) orb.Hide();
        foreach (var icon in sc_ItemIcon_Get) icon.Active(false);
        Text_IdLv.SetNumber(IDLV_Old + 1);
        Text_AddExp.Text = "";
        // The cast keeps this from being an integer division, which would give 0 for any
        // part-filled level.
        Slider_IdExp.Value = (float)IDExp_Current / Item.GetLv_Exp(IDLV_Old);
    }

    IEnumerator<Wait> Present()
    {
        if (Type == TYPE.BestStage)
        {
            Root_BestStage.SetActive(true);
            Sound.Instance.PlayUi(SOUNDLIST.BestStage);
            yield return Wait.RealSeconds(BannerTime);
            Root_BestStage.SetActive(false);
        }

        Type = TYPE.End;
        Root_End.SetActive(true);
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        yield return Wait.RealSeconds(PanelTime);
        // Each part is waited for, so the next begins only once the one before has ended.
        yield return Wait.For(StartRoutine(ShowStageMarks()));
        yield return Wait.For(StartRoutine(FillExpBar()));
        yield return Wait.For(StartRoutine(ShowDrops()));

        State = STATE.End;
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Show, 1, 0);
        go_btn_Close.SetActive(true);
    }

    IEnumerator<Wait> ShowStageMarks()
    {
        State = STATE.StageNum;
        // The smaller count keeps the index within the marks when more stages were cleared than
        // there are marks.
        for (int stage = 0; stage < Math.Min(CurrentStageNum, ImgStage_Complete.Length); stage++)
        {
            Sound.Instance.PlayUi(SOUNDLIST.ResurrectionConter, 1, 0);
            Go_ImgStage_None[stage].SetActive(false);
            ImgStage_Complete[stage].Show(ElementOf(stage));
            // The more stages, the shorter each wait, so the whole stays below MarksTime: five
            // stages wait 1.5 / 6 = 0.25 seconds each.
            yield return Wait.RealSeconds(MarksTime / (CurrentStageNum + 1));
        }
    }

    IEnumerator<Wait> FillExpBar()
    {
        State = STATE.Update_Exp;
        int IDExp_Max = Item.GetLv_Exp(IDLV_Old), gained = 0;
        // Ends early once the bar is full. With 80 of 100 and a gain of 50, it stops at the first
        // step where 20 or more is gained, after about 0.4 seconds.
        for (float time = 0; time < BarTime && IDExp_Current + gained < IDExp_Max;)
        {
            yield return Wait.NextStep;
            time += Time.RealDelta;
            // The share is capped at 1, so a last step that overshoots still ends on exactly
            // AddExp.
            gained = (int)(AddExp * Math.Min(time / BarTime, 1.0));
            Text_AddExp.SetNumber(gained, "+", " XP");
            Slider_IdExp.Value = (float)(IDExp_Current + gained) / IDExp_Max;
        }
        // The bar did not fill, so there is no level-up and the drops come next.
        if (IDExp_Current + gained < IDExp_Max) yield break;

        Go_Img_Lv.SetActive(false).SetActive(true);
        Text_IdLv.SetNumber(IDLV_Old + 2);
        // The loop may have stopped part of the way through the count, so the full gain is written
        // here.
        Text_AddExp.SetNumber(AddExp, "+", " XP");
        Slider_IdExp.Value = 1;
        yield return Wait.RealSeconds(LevelUpBeat);

        // The new level starts from nothing: what went beyond the old one's need is not kept.
        Slider_IdExp.Value = 0;
        // Must be set before the wait below, which would otherwise pass at once.
        bPause = true;
        sc_MenuLevelUp.Show(IDLV_Old + 1, IDLV_Old + 2);
        yield return Wait.Until(() => !bPause);
    }

    IEnumerator<Wait> ShowDrops()
    {
        State = STATE.ShowDropItem;
        var drops = ListDrops();
        Go_NoDropItem.SetActive(drops.Count == 0);
        if (drops.Count == 0) yield return Wait.RealSeconds(NoDropsTime);
        // Zip stops at the shorter of the two, so icons without a drop stay hidden as ClearPanel
        // left them.
        foreach (var (icon, (id, count)) in sc_ItemIcon_Get.Zip(drops))
        {
            icon.Show(id, 0, count, id == IDINFO.MagicKey_Silver);
            Sound.Instance.PlayUi(SOUNDLIST.Battle_GetMoney, 1, 0);
            // Shares one fixed time among the drops: six of them come 0.25 seconds apart.
            yield return Wait.RealSeconds(DropsTime / drops.Count);
        }
    }
}
