/*
 * Freezes the battle by setting the time scale to 0 and the manager's type to Pause, and shows the
 * panel over it. Show and Btn_Play are a pair: the second takes back the scale, frame rate and
 * type that the first has set. While the panel is up, the sound buttons write to the preferences
 * and have Sound read them again, and the skill buttons open a card below the list of rows.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>Stops the run, lists its skills, switches the sound and lets the player leave.</summary>
public sealed class MenuIngamePause : Behaviour
{
    public const float RowHeight = 105;
    const float CardDrop = 205;

    public required SceneObject Go_Win_GoMenu { get; init; }

    /// <summary>The rows, from the top.</summary>
    public required SkillRow[] Go_Icon_SkillType { get; init; }

    public required SceneObject Go_NoSkills { get; init; }
    public required Image Img_BtnBg_SoundBgm { get; init; }
    public required Image Img_BtnBg_SoundEffect { get; init; }
    public required Color Color_On { get; init; }
    public required Color Color_Off { get; init; }
    public required SceneObject Go_SelectSkillBox { get; init; }
    public required Ui_SelectSkillBox sc_SelectSkillBox { get; init; }

    static Manager Manager => Manager.Instance;

    public void Show()
    {
        // Refused before anything is changed, so the time scale, the frame rate and the type stay
        // as they were.
        if (Manager.Type == Manager.TYPE.DropItem_MysteryMetal) return;
        Time.TargetFrameRate = Manager.MenuFrameRate;
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        Time.Scale = 0;
        Manager.ChangeType(Manager.TYPE.Pause);
        Go_Win_GoMenu.SetActive(false);
        Go_SelectSkillBox.SetActive(false);
        Object.SetActive(true);
        Update_SkillList();
        Update_SoundButtons();
        Record(PLAYERACTION.OpenWin_BattlePause);
    }

    public void Btn_Play()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle);
        Object.SetActive(false);
        Time.Scale = 1;
        Time.TargetFrameRate = Manager.BattleFrameRate;
        // The run goes on as GamePlay, whatever type it had when Show was called.
        Manager.ChangeType(Manager.TYPE.GamePlay);
        Record(PLAYERACTION.CloseWin_BattlePause);
    }

    public void Btn_Open_WinGoMenu()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        Go_Win_GoMenu.SetActive(true);
    }

    public void Btn_Close_WinGoMenu()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        Go_Win_GoMenu.SetActive(false);
    }

    public void Btn_GoHome()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle);
        Manager.Btn_GoMenu(Manager.LOBBYACTION.Lobby);
        Record(PLAYERACTION.BattlePause_Exit);
    }

    public void Btn_SoundBgm() => FlipSound(Manager.KEY_BGM, Sound.Instance.GetBgmActive());

    public void Btn_SoundEffect() => FlipSound(Manager.KEY_EFFECT, Sound.Instance.GetSoundActive());

    public void Btn_SelctSkill_Fire(SceneObject button) => Btn_SelctSkill(Manager_Skill.TYPE.Fire, button);
    public void Btn_SelctSkill_Nature(SceneObject button) => Btn_SelctSkill(Manager_Skill.TYPE.Nature, button);
    public void Btn_SelctSkill_Water(SceneObject button) => Btn_SelctSkill(Manager_Skill.TYPE.Water, button);
    public void Btn_SelctSkill_Curse(SceneObject button) => Btn_SelctSkill(Manager_Skill.TYPE.Curse, button);
    public void Btn_SelctSkill_Moon(SceneObject button) => Btn_SelctSkill(Manager_Skill.TYPE.Moon, button);
    public void Btn_SelctSkill_Shield(SceneObject button) => Btn_SelctSkill(Manager_Skill.TYPE.Shield, button);
    public void Btn_SelctSkill_Store(SceneObject button) => Btn_SelctSkill(Manager_Skill.TYPE.Store, button);

    /// <summary>
    /// The number in the button's name picks an entry of the row's SkillNum, and that entry is the
    /// index into MySkillInfo. First throws if no row has the element.
    /// </summary>
    public void Btn_SelctSkill(Manager_Skill.TYPE element, SceneObject button) =>
        ShowSkillExplain(Go_Icon_SkillType.First(row => row.Element == element).SkillNum[Info.GetSceneObjNametoNum(button.Name)]);

    public void ShowSkillExplain(int index)
    {
        Go_SelectSkillBox.Reactivate();
        sc_SelectSkillBox.Show(Manager_Skill.Instance.MySkillInfo[index], null);
    }

    /// <summary>
    /// Stacks the visible rows without gaps. With three visible they lie at 0, -105 and -210, y
    /// ends at -315, and the card goes to -520.
    /// </summary>
    void Update_SkillList()
    {
        float y = 0;
        foreach (var row in Go_Icon_SkillType)
        {
            row.Show(Manager_Skill.Instance.MySkillInfo);
            row.Object.LocalPosition = new(0, y, 0);
            // Read after the row's Show. An inactive row takes no height, so the next one gets its
            // place.
            if (row.Object.Active) y -= RowHeight;
        }
        Go_SelectSkillBox.LocalPosition = new(0, y - CardDrop, 0);
        // Each visible row lowers y, so it is still exactly 0 only if none was visible.
        Go_NoSkills.SetActive(y == 0);
    }

    /// <summary>
    /// Stores the opposite of the state passed in: 0 if the sound is on, 1 if it is off.
    /// LoadActiveSound has to come before the buttons are coloured, because their colours are taken
    /// from Sound and not from the preferences.
    /// </summary>
    void FlipSound(string key, bool isOn)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, 1, 0);
        Preferences.Current.SetInt(key, isOn ? 0 : 1);
        Sound.Instance.LoadActiveSound();
        Update_SoundButtons();
    }

    void Update_SoundButtons()
    {
        Img_BtnBg_SoundBgm.Color = Sound.Instance.GetBgmActive() ? Color_On : Color_Off;
        Img_BtnBg_SoundEffect.Color = Sound.Instance.GetSoundActive() ? Color_On : Color_Off;
    }

    static void Record(PLAYERACTION action) => KIV_Analytics.Instance.AddPlayerLog(action, $"Stage : {Manager.CurrentSelectStageNum.x}");
}
