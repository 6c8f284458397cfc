namespace Ravodozevod.Game;

public sealed partial class Manager
{
    const int UserIdLetters = 9, MapThatAsksForName = 3;

    public string UserName { get; set; } = "";

    /// <summary>Builds the server id from the player values. It becomes a database path, so anything but letters makes a new id.</summary>
    public void Update_UserID()
    {
        int[] codes = [.. Enumerable.Range(0, UserIdLetters).Select(i => GetInfo(IDINFO.UserIdCode0 + i))];
        if (codes.Any(code => code is < 'a' or > 'z'))
        {
            ReCreateUserId();
            return;
        }

        Web.Instance.IdNum = GetInfo(IDINFO.UserIdNum);
        Web.Instance.IdCode = string.Concat(codes.Select(Web.GetCode));
        Db.TakeBackId();
        if (GetInfo(IDINFO.CreateUserId) == 0)
        {
            SetInfo(IDINFO.CreateUserId, 1);
            Save();
        }
    }

    public void ReCreateUserId()
    {
        DrawUserId();
        SetInfo(IDINFO.CreateUserId, 0);
        Update_UserID();
    }

    /// <summary>
    /// Fetches a signed-in player's name, or asks for one once the player has come far enough. Either way the operators' summary
    /// is then rewritten, so that it follows the player from start to start and not only from battle to battle.
    /// </summary>
    public void Update_UserName()
    {
        if (!sc_GameCenter.isLoginServices || LoginType != LOGINTYPE.Services)
        {
            Go_SetUserName.SetActive(false);
        }
        else if (GetInfo(IDINFO.CheckName) == 1)
        {
            Db.GetUserName(ACTION_LoadUserNameEnd);
            return;
        }
        else if (GetInfo(IDINFO.MaxMap) >= MapThatAsksForName)
        {
            Go_SetUserName.SetActive(true);
        }

        Db.RefreshSummary();
    }

    void ACTION_LoadUserNameEnd(string name)
    {
        if (name.Length > 1)
            UserName = name;
        Db.RefreshSummary();
    }

    void DrawUserId()
    {
        SetInfo(IDINFO.UserIdNum, GetTime_Second());
        for (int i = 0; i < UserIdLetters; i++)
            SetInfo(IDINFO.UserIdCode0 + i, Web.GetRandomCode_Int());
    }
}
