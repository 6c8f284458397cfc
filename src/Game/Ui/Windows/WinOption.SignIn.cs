namespace Ravodozevod.Game;

// A guest who signs in may meet a second save. Nothing is written to the account until one of the two has been chosen, and the
// sign-in is recorded only once the account holds that one whole.
public sealed partial class WinOption
{
    const float LoadRetryDelay = 0.1f;

    /// <summary>
    /// The save that the question is about, and whether it has yet to be moved from the legacy saved game to the database.
    /// </summary>
    (int[] Values, bool IsLegacy) cloud = ([], false);

    public required SceneObject Go_Login { get; init; }

    /// <summary>Stands in the sign-in button's place for a player with an account.</summary>
    public required SceneObject Go_SignedIn { get; init; }

    public required SceneObject Win_CheckCloudFile { get; init; }
    public required SaveSummary LocalSummary { get; init; }
    public required SaveSummary CloudSummary { get; init; }

    static GameCenter Center => GameCenter.Instance;

    public void Btn_LoginServices()
    {
        Click();
        LockScreen(true);
        Go_Login.SetActive(false);
        Center.Init();
        Center.Init_SaveAndLoad();
        if (Center.AccountId.Length > 0)
            ACTION_LoginEnd(true);
        else
            Center.Login(ACTION_LoginEnd);
    }

    /// <summary>Goes on with the account's save. The guest's file stays as it is.</summary>
    public void Btn_CloudLoadFile_OK()
    {
        CloseQuestion();
        if (cloud.IsLegacy)
            Upload(cloud.Values, _ => LoadCloudSave());
        else
            LoadCloudSave();
    }

    public void Btn_CloudLoadFile_No()
    {
        CloseQuestion();
        KeepGuestSave();
    }

    /// <summary>Chooses neither: the player stays a guest.</summary>
    public void Btn_CloudLoadFile_Cancel()
    {
        CloseQuestion();
        Center.TryServicesLogout();
        UpdateLogin();
    }

    void ACTION_LoginEnd(bool signedIn)
    {
        if (signedIn)
        {
            Center.LoadData(0, ACTION_CloudLoadEnd);
            return;
        }
        LockScreen(false);
        UpdateLogin();
    }

    void ACTION_CloudLoadEnd(GameCenter.SAVEDATASTATE state)
    {
        if (state == GameCenter.SAVEDATASTATE.Failed)
        {
            Center.LoadData(LoadRetryDelay, ACTION_CloudLoadEnd);
            return;
        }

        Db.LoadAccountValues(0, stored =>
        {
            int[] values = [.. Enumerable.Range(0, GameCenter.ValueCount).Select(index => stored.GetValueOrDefault(index))];
            bool isLegacy = !HoldsProgress(values) && state == GameCenter.SAVEDATASTATE.Complete_CloudLoad;
            if (isLegacy) GameCenter.SetLoadData(values, Center.CloudLoadData_Info);
            cloud = (values, isLegacy);
            if (HoldsProgress(values))
                Ask();
            else
                KeepGuestSave();
        });
    }

    static bool HoldsProgress(int[] values) => values.Any(value => value != 0);

    void Ask()
    {
        LockScreen(false);
        LocalSummary.Show(Center.IdInfo);
        CloudSummary.Show(cloud.Values);
        Win_CheckCloudFile.SetActive(true);
    }

    void CloseQuestion()
    {
        Click();
        Win_CheckCloudFile.SetActive(false);
    }

    void KeepGuestSave()
    {
        Manager.Save();
        Upload([.. Center.IdInfo], uploaded =>
        {
            Settle();

            // Keys go on coming back while the upload is under way.
            foreach (int index in Enumerable.Range(0, uploaded.Length).Where(index => uploaded[index] != Center.IdInfo[index]))
                Db.Save(index);
            Db.Load_Email();
            Manager.Update_UserName();
        });
    }

    void LoadCloudSave()
    {
        Settle();
        Object.SetActive(false);
        Manager.ReplaceValues(cloud.Values);
    }

    static void Upload(int[] values, Action<int[]> done)
    {
        LockScreen(true);
        values[(int)IDINFO.SaveData_OnlineDb] = 1;
        Db.ReplaceAccountValues(values, () => done(values));
    }

    void Settle()
    {
        Center.AdoptAccount();
        Preferences.Current.SetInt(Manager.KEY_LOGIN, (int)Manager.LOGINTYPE.Services);
        Preferences.Current.Save();
        Center.DeleteGameData(GameCenter.FileName);
        LockScreen(false);
        UpdateLogin();
    }

    void UpdateLogin()
    {
        bool signedIn = Preferences.Current.GetInt(Manager.KEY_LOGIN) == (int)Manager.LOGINTYPE.Services;
        Go_Login.SetActive(!signedIn);
        Go_SignedIn.SetActive(signedIn);
    }
}
