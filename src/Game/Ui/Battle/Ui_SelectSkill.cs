/*
 * Offers skill cards, takes one pick, gives that skill to the player and hands the game back. Show
 * draws the offer by mode and fills the cards. A tap, or the automatic pick that Step runs, leads
 * to Select_Skill, where bSelect lets only the first choice through. The pick starts a closing
 * delay, which Step counts down before HandBack either opens the door or resumes play, depending
 * on ModeType.
 */
using static Ravodozevod.Game.Manager_Skill;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The offer of three skills, after a room or from the weapon's gods. It runs on real time, since the game stands still.</summary>
public sealed partial class Ui_SelectSkill : Behaviour
{
    public enum MODETYPE { GetNewSkill = 0, GodAbility = 1 }

    /// <summary>The room that a card needs above it to show the skill that it replaces.</summary>
    public const float ReplacedHeight = 160;

    /// <summary>
    /// The paces are shares of the bar per second: 0.5 fills it in 2 seconds, 0.2 in 5.
    /// </summary>
    const float CloseDelay = 1, FastAutoPace = 0.5f, SlowAutoPace = 0.2f, PassedOverAlpha = 0.25f;

    int AutoSelectTimeType;
    float AutoSelectTime, Close_Duration;
    bool bAutoSelect, bClose;

    public required SceneObject Go_TextSelect { get; init; }
    public required SceneObject Go_TextSelect_Auto { get; init; }
    public required Slider Slider_AutoSelect { get; init; }
    public required SceneObject[] Go_AutoSelectTimeCheck { get; init; }

    /// <summary>The headers, by <see cref="TYPE"/>.</summary>
    public required SceneObject?[] go_img_SkillType { get; init; }

    // One for each card.
    public required SceneObject[] Root_SkillIcon { get; init; }
    public required Ui_SelectSkillBox[] SelectBox { get; init; }
    public required SceneObject[] Go_SkillInfoBox { get; init; }
    public required SceneObject[] Go_SelectBox { get; init; }
    public required Ui_SkillIcon[] sc_SkillIcon { get; init; }
    public required Label[] Text_SkillName { get; init; }
    public required UiGroup[] Group_Card { get; init; }

    public required SceneObject Root_SelectFx { get; init; }
    public required SceneObject[] SelectFx { get; init; }
    public required SceneObject Tm_Pos_Type { get; init; }
    public required SceneObject Tm_Pos_SelectBox0 { get; init; }
    public required SceneObject Tm_Pos_SelectBox2 { get; init; }
    public required Image[] Img_Line { get; init; }
    public required ui_Shake sc_Shake { get; init; }

    public MODETYPE ModeType { get; private set; } = MODETYPE.GodAbility;
    public SkillInfo[] NewSkill { get; private set; } = [];
    public bool bSelect { get; private set; }

    static Manager Manager => Manager.Instance;
    static Manager_Skill Skills => Manager_Skill.Instance;

    public void Show(TYPE type, bool named, MODETYPE newSkillMode)
    {
        Time.TargetFrameRate = Manager.MenuFrameRate;
        (ModeType, bClose, bSelect) = (newSkillMode, false, false);
        Object.SetActive(true);
        Root_SelectFx.SetActive(false);
        ShowPrompt();
        // No card has the index -1, so none is singled out when the offer opens.
        ShowDetails(-1);
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        Info.SceneObjArray_Active((int)type, go_img_SkillType);
        foreach (var line in Img_Line)
            line.Color = Skills.GetColor_Type(type);

        NewSkill = newSkillMode == MODETYPE.GodAbility ? DrawGodsOffer(type) : DrawRoomOffer(type, named);
        // Runs over the offer, so each card array needs at least as many entries as NewSkill.
        for (int card = 0; card < NewSkill.Length; card++)
            FillCard(card, NewSkill[card]);
        // Comes after the cards are filled, because it reads bChange of each box to see which ones
        // need room.
        MakeRoomForReplaced();
    }

    public void Select(int n)
    {
        // Select_Skill checks this as well, but without the check here a late tap would still hide
        // another card's icon.
        if (bSelect) return;
        Root_SkillIcon[n].SetActive(false);
        Select_Skill(n);
    }

    /// <summary>
    /// The card's index is read from the button's name, so renaming a button changes what it picks.
    /// </summary>
    public void Btn_Select(SceneObject button) => Select(Info.GetSceneObjNametoNum(button.Name));

    /// <summary>Whoever stops to read is not hurried by the automatic pick.</summary>
    public void Btn_ShowInfo(SceneObject button)
    {
        if (bSelect) return;
        // Stops the automatic pick for the rest of this offer; the next Show sets it anew.
        bAutoSelect = false;
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle);
        Go_TextSelect.SetActive(false);
        Go_TextSelect_Auto.SetActive(false);
        ShowDetails(Info.GetSceneObjNametoNum(button.Name));
    }

    public void Btn_AutoTimeType(SceneObject button)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, 1, 0);
        Preferences.Current.SetInt(Manager.KEY_AUTOMODETIME, Info.GetSceneObjNametoNum(button.Name));
        LoadAutoPace();
    }

    /// <summary>
    /// Only starts the delay. The window hides in Step a second later, and calling this again
    /// starts that second over.
    /// </summary>
    public void Close() => (bClose, Close_Duration) = (true, CloseDelay);

    protected override void Step()
    {
        // bAutoSelect is set for any mode but Play, while the bar advances only in Auto. Leaving
        // Auto during an offer therefore halts the bar where it stands.
        if (!bSelect && bAutoSelect && Manager.PlayMode == Manager.PLAYMODE.Auto) RunAutoPick();
        // The time is subtracted only while bClose is set, as the second operand is not evaluated
        // otherwise.
        if (bClose && (Close_Duration -= RealTime.deltaTime) <= 0) HandBack();
    }

    void ShowPrompt()
    {
        bAutoSelect = Manager.PlayMode != Manager.PLAYMODE.Play;
        Go_TextSelect.SetActive(!bAutoSelect);
        Go_TextSelect_Auto.SetActive(bAutoSelect);
        Slider_AutoSelect.Value = AutoSelectTime = 0;
        LoadAutoPace();
    }

    void LoadAutoPace()
    {
        // The pace is read back from the preferences, so a choice made in one offer holds for the
        // next.
        AutoSelectTimeType = Preferences.Current.GetInt(Manager.KEY_AUTOMODETIME);
        Info.SceneObjArray_Active(AutoSelectTimeType, Go_AutoSelectTimeCheck);
    }

    void ShowDetails(int card)
    {
        Info.SceneObjArray_Active(card, Go_SkillInfoBox);
        Info.SceneObjArray_Active(card, Go_SelectBox);
    }

    void RunAutoPick()
    {
        // A change of pace keeps the progress made: half full after 1 second at the fast pace, the
        // bar needs 2.5 more at the slow one.
        Slider_AutoSelect.Value = AutoSelectTime += RealTime.deltaTime * (AutoSelectTimeType == 0 ? FastAutoPace : SlowAutoPace);
        if (AutoSelectTime > 1) Select(Rng.Int(0, NewSkill.Length));
    }

    void Select_Skill(int n)
    {
        // The boxes call this directly, without passing through Select, so the check is needed
        // here too.
        if (bSelect) return;
        Time.TargetFrameRate = Manager.BattleFrameRate;
        (bSelect, bAutoSelect) = (true, false);
        Sound.Instance.PlayUi(SOUNDLIST.Btn_SelectSkill);
        Close();
        // The replaced skill goes before the new one is added, so the two are not owned together.
        if (SelectBox[n].bChange) Skills.DelSkill(SelectBox[n].ChangeSkill);
        Skills.AddSkill(NewSkill[n]);
        Celebrate(n);
        Manager.Unit_Main.EndStage_UseSkill();
    }

    void Celebrate(int chosen)
    {
        ShowDetails(-1);
        for (int card = 0; card < Group_Card.Length; card++)
            Group_Card[card].Alpha = card == chosen ? 1 : PassedOverAlpha;
        // Placed by the box's current position, since MakeRoomForReplaced may have moved the
        // cards.
        Root_SelectFx.Position = Go_SelectBox[chosen].Position;
        Root_SelectFx.SetActive(true);
        Info.SceneObjArray_Active(NewSkill[chosen].Grade, SelectFx);
        sc_Shake.OnShake();
    }

    void HandBack()
    {
        // Cleared first, so that Step hands back once for each close.
        bClose = false;
        Object.SetActive(false);
        // After a room the door is opened and nothing more is done here; after the gods' offer the
        // game type and time scale are set back for play.
        if (ModeType == MODETYPE.GetNewSkill)
        {
            Manager.InGame_OpenDoor();
            return;
        }
        Manager.ChangeType(Manager.TYPE.GamePlay);
        Manager.Init_TimeScale();
    }
}
