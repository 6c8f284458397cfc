using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>The start-up scene. It waits for the server's time, a passed version check and the player's values.</summary>
public sealed partial class Logo : Behaviour
{
    const string AddLoadTimeId = "start", NextScene = "1_Loading";
    const int TimeIdLetters = 10;
    const float TimeDelay = 0.2f, VersionDelay = 0.25f, LogLvDelay = 0.3f, RequestRetryDelay = 0.1f;

    // Where the progress, which runs from -1 to 1, waits for each of the three.
    const float TimeHold = 0.5f, VersionHold = 0.7f, DataHold = 0.9f;

    float CurrentTime = -1;
    int shownUnreadable;
    bool bLoadTime, bCheckVersion, bDataLoadEnd, bLoadingImg;

    public required Image Img_MainImg { get; init; }
    public required Label Text_Loading { get; init; }
    public required Label Text_Version { get; init; }

    /// <summary>The spinner, shown while a request is being repeated.</summary>
    public required SceneObject Go_Img_Loading { get; init; }

    /// <summary>Says beside the spinner what is awaited.</summary>
    public required Label Text_Waiting { get; init; }

    /// <summary>Tells the player which files could not be read, and where they are kept.</summary>
    public required SceneObject Go_FilesUnreadable { get; init; }

    public required Label Text_FilesUnreadable { get; init; }

    /// <summary>The update panel.</summary>
    public required SceneObject Go_CheckVersion { get; init; }

    public required SceneObject Go_Login { get; init; }
    public required SceneObject Go_Permission { get; init; }

    static Manager_OnlineDb Db => Manager_OnlineDb.Instance;

    /// <summary>The number by which versions compare; 0 for a text that is no version.</summary>
    public static int GetVersionValue(string text) => AppVersion.Value(text) ?? 0;

    public void LoadTime(float delay)
    {
        bLoadTime = false;
        IE_ObjShow(delay);
    }

    public void CheckVersion(float delay) => IE_CheckVersion(delay);

    public void LoadLogLv(float delay) => IE_LoadLogLv(delay);

    public void Btn_GoDownloadKiv() => App.OpenStorePage();

    public void Btn_OpenPrivacy() => App.OpenPrivacyPage();

    protected override void OnStart()
    {
        csKey.EncryptCode_Init();
        Img_MainImg.FillAmount = 0;
        Go_Img_Loading.SetActive(false);
        Go_CheckVersion.SetActive(false);
        Go_Permission.SetActive(false);
        Go_FilesUnreadable.SetActive(false);
        ShowUnreadableFiles();
        Text_Version.Text = App.Version;

        LoadTime(TimeDelay);
        CheckVersion(VersionDelay);
        LoadLogLv(LogLvDelay);
        GameCenter.Instance.Check_Notice();

        Preferences.Current.SetInt(Manager.KEY_SCREEN_WIDTH, (int)World.Current.Display.Size.X);
        Preferences.Current.SetInt(Manager.KEY_SCREEN_HEIGHT, (int)World.Current.Display.Size.Y);

        // Before the sign-in, whose first sound must already obey the player's settings.
        Sound.Instance.LoadActiveSound();
        Sound.Instance.Init();
        ResumeLastLogin();
    }

    protected override void Step()
    {
        if (!bLoadingImg)
            return;

        ShowProgress(CurrentTime);
        CurrentTime += Time.Delta;
        if (CurrentTime <= TimeHold)
            return;

        // Damaged files hold the start until the player has read of them and closed the window.
        if (!bLoadTime || !bCheckVersion || !bDataLoadEnd || Go_FilesUnreadable.Active)
        {
            CurrentTime = MathF.Min(CurrentTime, !bLoadTime ? TimeHold : !bCheckVersion ? VersionHold : DataHold);
            return;
        }
        ShowProgress(1);
        World.Current.Scenes.Load(NextScene);
    }

    void ShowProgress(float progress)
    {
        Img_MainImg.FillAmount = (progress + 1) / 2;
        Text_Loading.SetNumber((int)MathF.Round((progress + 1) * 50), suffix: "%");
    }

    void IE_ObjShow(float delay) => After(Wait.Seconds(delay), () => Db.LoadTime(NewTimeId(), ACTION_LoadTime));

    void IE_CheckVersion(float delay) => After(Wait.Seconds(delay), () => Db.Read_Version(ACTION_CheckVersion, 0));

    void IE_LoadLogLv(float delay) => After(Wait.Seconds(delay), () => Db.Read_LogLv(0));

    void ACTION_LoadTime(bool state)
    {
        bLoadTime = state;
        ShowWaiting(!state);
        if (state)
            Web.Instance.UpdateLoadTime();
        else
            IE_ObjShow(RequestRetryDelay);
    }

    void ACTION_CheckVersion(bool state)
    {
        bCheckVersion = state && GetVersionValue(App.Version) >= GetVersionValue(Db.LoadVersion);
        if (state)
            Go_CheckVersion.SetActive(!bCheckVersion);
        else
            IE_CheckVersion(RequestRetryDelay);
    }

    static string NewTimeId() =>
        $"{AddLoadTimeId}_{string.Concat(Enumerable.Range(0, TimeIdLetters).Select(_ => (char)Rng.Int('A', 'Z')))}";
}
