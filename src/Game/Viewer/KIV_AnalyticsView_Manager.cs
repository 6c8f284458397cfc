using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>
/// The operator's database viewer. It checks no right of its own: the database refuses whoever is not an operator.
/// This file holds the sign-in, the clock and the way out.
/// </summary>
public sealed partial class KIV_AnalyticsView_Manager : Behaviour
{
    const float RetryDelay = 0.5f;
    const int DayBeforeClock = 225, EarliestStamp = 1000;
    const string StartupScene = "0_Logo";
    static readonly string[] StampPath = [OnlineDbLayout.Time, "TestStart"];

    // Never kept in the install's identity, so that the game cannot come to play as the operator.
    Credentials m_onlineDbUer = Credentials.Anonymous;

    /// <summary>The first three are tables, and their numbers are those of their buttons. The others only collect keys.</summary>
    public enum MODE { UserInfo = 0, PlayLog = 2, Item = 3, UserIdNum = 98, DelLogTarget = 99 }

    public required WinSignIn sc_SignIn { get; init; }
    public required SceneObject Go_SignInBtn { get; init; }
    public required SceneObject Go_GameUpdate { get; init; }
    public required Label Text_DelDay { get; init; }
    public required Label Text_Selected { get; init; }

    /// <summary>Says what the last request came to.</summary>
    public required Label Text_Status { get; init; }

    public int LogDay
    {
        get;
        private set
        {
            field = value;
            UpdateLogDay();
        }
    }

    /// <summary>The player id of the selected user.</summary>
    public string SelectIdNum
    {
        get;
        private set => Text_Selected.ShowPlain(field = value);
    } = "";

    public double LoadTimeStamp { get; private set; }
    public DateTime LoadTimeDate { get; private set; }

    public void Btn_SignIn() => sc_SignIn.Show(refused: null, token =>
    {
        m_onlineDbUer = new Credentials(AccountToken: token);
        Go_SignInBtn.SetActive(token is null);
        Text_Status.Text = token is null ? "Not signed in." : "Press Players to list those of the day shown.";
    });

    public void Btn_GamePlay()
    {
        SignOut();
        World.Current.Ui.Size = UiSystem.Portrait;
        World.Current.Display.Landscape = false;
        World.Current.Scenes.Load(StartupScene);
    }

    public void Btn_GoDownloadKiv() => App.OpenStorePage();

    /// <summary>Sets <see cref="LogDay"/> to the database's own day, however many attempts that takes.</summary>
    public void LoadTime() => IE_Write_CurrentTime(0);

    public void Read_Version(float delay) => IE_Read_Version(delay);

    protected override void OnStart()
    {
        (LogDay, SelectIdNum) = (DayBeforeClock, App.Services.Settings.ViewerPlayerId);
        UpdateUi_MainMenuBtBg();
        SetActiveLogBtn(false);
        Btn_SignIn();
        Read_Version(0);
        LoadTime();
    }

    protected override void OnQuit() => SignOut();

    void SignOut()
    {
        if (m_onlineDbUer.AccountToken is not null)
            App.Services.Accounts.SignOut(m_onlineDbUer);
        m_onlineDbUer = Credentials.Anonymous;
    }

    void IE_Write_CurrentTime(float delay) =>
        Request(delay, DbRequest.Update(StampPath, OnlineDbLayout.Timestamp, DbValue.ServerTime), reply =>
    {
        Log.Debug($"Write_CurrentTimte : {reply.Ok}");
        if (reply.Ok)
            IE_Read_CurrentTime(0);
        else
            IE_Write_CurrentTime(RetryDelay);
    });

    void IE_Read_CurrentTime(float delay) => Request(delay, DbRequest.Get([.. StampPath, OnlineDbLayout.Timestamp]), reply =>
    {
        LoadTimeStamp = reply.Value.Number() ?? 0;
        if (LoadTimeStamp < EarliestStamp)
        {
            IE_Write_CurrentTime(RetryDelay);
            return;
        }

        LoadTimeDate = Manager_OnlineDb.ConvertFromUnixTimestamp(LoadTimeStamp).AddHours(Web.GetLocalTime());
        LogDay = Info.GetTime_DateTimeToDay(LoadTimeDate);
    });

    void IE_Read_Version(float delay) => Request(delay, DbRequest.Get(OnlineDbLayout.Version), reply =>
    {
        if (AppVersion.Value(reply.Value.Text()) is { } required)
            Go_GameUpdate.SetActive(Logo.GetVersionValue(App.Version) < required);
        else
            Read_Version(RetryDelay);
    });

    void UpdateLogDay() => Text_DelDay.Text = $"{LogDay}";

    void Request(DbRequest request, Action<Reply<JsonNode>>? done = null) => Request(ServiceCall.AtOnce, request, done);

    void Request(float? delay, DbRequest request, Action<Reply<JsonNode>>? done) =>
        StartRoutine(ServiceCall.Run(delay, () => App.Services.Database.Send(m_onlineDbUer, request), reply =>
        {
            if (!reply.Ok)
                ShowFault(reply.Fault);
            done?.Invoke(reply);
        }));

    void ShowFault(Fault fault)
    {
        bool refused = fault is Fault.Forbidden or Fault.Unauthorized;
        Text_Status.Text = refused ? "Refused: sign in as an operator." : "The database did not answer.";
        if (refused)
            Go_SignInBtn.SetActive(true);
    }
}
