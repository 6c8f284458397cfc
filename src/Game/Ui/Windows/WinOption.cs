/*
 * Runs the settings window, which keeps no copy of the settings and draws them from the
 * preferences, the sound flags and the mail record. The graphics and sound buttons apply their
 * change and then call Show, which redraws the whole window. A gift takes two steps: Btn_Email
 * locks the screen and asks the database to remove the mail, and ACTION_EmailEnd unlocks it and
 * grants the gift if the removal succeeded.
 */
using static Ravodozevod.Game.Text_Localization;

namespace Ravodozevod.Game;

/// <summary>The settings: graphics and sound, a guest's sign-in, the notice and the gift mail.</summary>
public sealed partial class WinOption : Behaviour
{
    const int TextGraphicLv0 = 147, TextLanguage = 150;

    /// <summary>A switch that is two buttons: the one shown while it is on, and the one shown while it is off.</summary>
    public sealed record Switch(Label Text, Image Bg, SceneObject[] Go_ChangeBtn);

    public required Label Text_Language { get; init; }
    public required Label Text_Graphic { get; init; }

    /// <summary>The buttons that lower and raise the level.</summary>
    public required SceneObject[] Go_ChangeBtn_Graphic { get; init; }

    public required Switch SoundBgm { get; init; }
    public required Switch SoundEffect { get; init; }
    public required SceneObject Go_Notice { get; init; }
    public required SceneObject Go_AlarmEmail { get; init; }
    public required Image Img_IconEmail { get; init; }
    public required Image Img_IconBg { get; init; }
    public required Color Color_OnEmail { get; init; }
    public required Color Color_OffEmail { get; init; }
    public required Color Color_On { get; init; }
    public required Color Color_Off { get; init; }

    static Manager Manager => Manager.Instance;

    static Manager_OnlineDb Db => Manager_OnlineDb.Instance;

    static int GraphicLv => Preferences.Current.GetInt(Manager.KEY_GRAPHIC);

    /// <summary>
    /// Also called after a setting has changed, with the window already open, so each step here
    /// must bear being repeated.
    /// </summary>
    public void Show()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win, 1, 0);
        Object.SetActive(true);
        if (Manager.Text_LanguageNum == 0) Text_Language.Text = GetLocalizationText(TextLanguage);
        UpdateBtn_ChangeGraphic();
        UpdateBtn_ChangeSoundBgm();
        UpdateBtn_ChangeSoundEffect();
        UpdateLogin();
        CheckNotice();
        UpdateEmail();
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }

    public void Btn_ChangeGraphic_Down() => ChangeGraphic(-1);

    public void Btn_ChangeGraphic_Up() => ChangeGraphic(1);

    public void Btn_ChangeSoundBgm_On() => SwitchMusic(true);

    public void Btn_ChangeSoundBgm_Off() => SwitchMusic(false);

    public void Btn_ChangeSoundEffect_On() => SwitchEffects(true);

    public void Btn_ChangeSoundEffect_Off() => SwitchEffects(false);

    public void Btn_OpenNotice() => Manager.sc_WinNotice.Show(GameCenter.Instance.sc_Notice);

    public void Btn_Email()
    {
        var mail = Db.sc_EmailData;
        if (!mail.Show)
        {
            Ui_Note.Refuse(GameText.Get(GameText.NoMail));
            return;
        }


        // Taken now, because a reload of the mail may empty the record before the removal is answered.
        var gift = new Reward(mail.ItemNum, mail.ItemCount);
        Click();
        LockScreen(true);
        // The grant waits for the answer, so that a mail which could not be removed is not paid
        // out and then claimed again.
        Db.Del_Email(0, removed => ACTION_EmailEnd(removed, gift));
    }

    // The mail may arrive while the window is open.
    protected override void Step() => UpdateEmail();

    static void Click() => Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, 1, 0);

    static void LockScreen(bool locked) => Manager.ActiveLockScreen(Manager.LockScreen.Stop, locked);

    void ACTION_EmailEnd(bool removed, Reward gift)
    {
        // Comes before the test of the result, because a failed removal must free the screen too.
        LockScreen(false);
        if (!removed) return;

        // A gift with any other id is shown without its count.
        bool showCount = gift.Id is IDINFO.Gem or IDINFO.Money or IDINFO.ManaGem or IDINFO.Mana;
        Manager.sc_RandomItemView_One.Show((int)gift.Id, gift.Count, showCount, WinRandomItemView.TYPE.ItemView);
        // The view only displays the gift; this call grants it, and the lobby is redrawn
        // afterwards so that it can show the new amounts.
        Reward.Add(gift);
        Manager.Update_Ui_Lobby();
        Db.sc_EmailData.Init();
        UpdateEmail();
    }

    void ChangeGraphic(int by)
    {
        Click();
        Manager.SetGraphicLv(GraphicLv + by);
        Show();
    }

    void SwitchMusic(bool on)
    {
        Click();
        Sound.Instance.SetBgmActive(on);
        Store(Manager.KEY_BGM, on);
    }

    /// <summary>The click is heard in both directions.</summary>
    void SwitchEffects(bool on)
    {
        // Raised for the click alone, which would be silent while effects are off. The requested
        // value is set only after the click has been played.
        Sound.Instance.bEffect = true;
        Click();
        Sound.Instance.bEffect = on;
        Store(Manager.KEY_EFFECT, on);
    }

    void Store(string key, bool on)
    {
        Preferences.Current.SetInt(key, on ? 1 : 0);
        Show();
    }

    void UpdateBtn_ChangeGraphic()
    {
        // Hiding buttons bounds the steps of ChangeGraphic: level 0 offers only up, level 1 both,
        // level 2 only down.
        Go_ChangeBtn_Graphic[0].SetActive(GraphicLv != 0);
        Go_ChangeBtn_Graphic[1].SetActive(GraphicLv is 0 or 1);
        // The level names must stay consecutive from text 147, so that level 1 reads 148. A level
        // outside the range leaves the label as it was.
        if (GraphicLv is >= 0 and <= Manager.BestGraphicLv) Text_Graphic.Text = GetLocalizationText(TextGraphicLv0 + GraphicLv);
    }

    void UpdateBtn_ChangeSoundBgm() => Draw(SoundBgm, Sound.Instance.bBgm);

    void UpdateBtn_ChangeSoundEffect() => Draw(SoundEffect, Sound.Instance.bEffect);

    void Draw(Switch control, bool on)
    {
        // The button for the on state must be at index 0 of Go_ChangeBtn, and the one for the off
        // state at index 1.
        Info.SceneObjArray_Active(on ? 0 : 1, control.Go_ChangeBtn);
        control.Bg.Color = on ? Color_On : Color_Off;
        control.Text.Text = on ? "On" : "Off";
    }

    /// <summary>
    /// The pattern also fails on a null notice, which hides the button as well.
    /// </summary>
    void CheckNotice() => Go_Notice.SetActive(GameCenter.Instance.sc_Notice is { Active: true, Show: 1 });

    void UpdateEmail()
    {
        bool waiting = Db.sc_EmailData.Show;
        Go_AlarmEmail.SetActive(waiting);
        Img_IconEmail.Color = waiting ? Color.White : Color_OffEmail;
        Img_IconBg.Color = waiting ? Color_OnEmail : Color_OffEmail;
    }
}
