/*
 * Brings the player's values in by one of two routes, chosen from the login type stored at the
 * last start or by button. A guest reads the local save at once. A signed-in player passes through
 * login, then the saved data, then the database if there is no save, each answer arriving in a
 * callback. Both routes call BeginLoading to start the progress and raise bDataLoadEnd, without
 * which the start-up scene does not go on.
 */
namespace Ravodozevod.Game;

// The two ways to the player's values: as a guest from the save file, or signed in from the database.
public sealed partial class Logo
{
    const float LoginRetryDelay = 0.5f;

    static GameCenter Center => GameCenter.Instance;

    public void Btn_LoginServices()
    {
        Go_Login.SetActive(false);
        LoginServices();
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle);
    }

    public void Btn_LoginGuest()
    {
        FileSaveLoad.CreateSaveDir();
        Center.LoadDataState = GameCenter.SAVEDATASTATE.LocalLoad;
        BeginLoading(Manager.LOGINTYPE.Guest);
        bDataLoadEnd = true;
        // A new guest has no save file yet and simply goes on without loading one.
        if (FileSaveLoad.GetFileExists_SaveData(GameCenter.FileName))
            Center.LoadLocal();
    }

    /// <summary>Asks for the right to write to storage. A desktop has always granted it, so there is nothing left to ask.</summary>
    public void PressBtnCapture() => Go_Permission.SetActive(false);

    /// <summary>Goes on after the system's page of the application's permissions, which a desktop does not have.</summary>
    public void OpenAppSetting()
    {
        Go_Permission.SetActive(false);
        LoginServices();
    }

    void ResumeLastLogin()
    {
        switch ((Manager.LOGINTYPE)Preferences.Current.GetInt(Manager.KEY_LOGIN))
        {
            case Manager.LOGINTYPE.Services:
                Btn_LoginServices();
                break;
            case Manager.LOGINTYPE.Guest:
                Btn_LoginGuest();
                break;
            // Any other stored number leaves the choice to the player.
            default:
                Go_Login.SetActive(true);
                break;
        }
    }

    void LoginServices()
    {
        Center.Init();
        Center.Init_SaveAndLoad();
        // Both callbacks are in place before Login is called, and ACTION_LoginEnd clears them
        // again.
        Center.ACTION_OnlineDbLogin = ACTION_OnlineDbLogin;
        Center.ACTION_LoginRefused = () => Go_Login.SetActive(true);
        // A user id that is already known skips the login, which keeps repeated attempts short.
        if (Center.DbUserId.Length > 0)
            ACTION_LoginEnd(true);
        else
            Center.Login(ACTION_LoginEnd);
    }

    void IE_LoginServices(float delay) => After(Wait.RealSeconds(delay), Btn_LoginServices);

    void ACTION_OnlineDbLogin(bool state) => ShowWaiting(!state);

    void ACTION_LoginEnd(bool state)
    {
        (Center.ACTION_OnlineDbLogin, Center.ACTION_LoginRefused) = (null, null);
        Go_Img_Loading.SetActive(false);
        if (!state)
        {
            Go_Login.SetActive(true);
            return;
        }
        Center.LoadData(0, ACTION_LoadDataServices);
        BeginLoading(Manager.LOGINTYPE.Services);
    }

    /// <summary>
    /// A missing save leads to the database and a complete one ends the wait; any other state asks
    /// again after half a second, with no limit on the tries.
    /// </summary>
    void ACTION_LoadDataServices(GameCenter.SAVEDATASTATE dataState)
    {
        if (dataState == GameCenter.SAVEDATASTATE.SaveFileNull)
            Db.Load(ACTION_LoadDataOnlineDb, 0);
        else if (dataState == GameCenter.SAVEDATASTATE.Complete_CloudLoad)
            bDataLoadEnd = true;
        else
            Center.LoadData(LoginRetryDelay, ACTION_LoadDataServices);
    }

    /// <summary>
    /// A failure goes back to the start of the sign-in route, not just to the database read.
    /// </summary>
    void ACTION_LoadDataOnlineDb(bool state)
    {
        bDataLoadEnd = state;
        if (!state)
            IE_LoginServices(LoginRetryDelay);
    }

    void BeginLoading(Manager.LOGINTYPE type)
    {
        // Remembered so that ResumeLastLogin takes the same route at the next start.
        Preferences.Current.SetInt(Manager.KEY_LOGIN, (int)type);
        Sound.Instance.PlayUi(Sound.SOUNDLIST.GameStart);
        Go_Login.SetActive(false);
        bLoadingImg = true;
    }
}
