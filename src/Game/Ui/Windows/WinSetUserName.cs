using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>Registers the name under which a signed-in player stands in the ranking.</summary>
public sealed class WinSetUserName : Behaviour
{
    public const int ShortestName = OnlineDbLayout.ShortestUserName, LongestName = OnlineDbLayout.LongestUserName;

    /// <summary>The entry's text at the press; the player may type on while it is checked.</summary>
    string checkedName = "";

    public required SceneObject Go_Error { get; init; }
    public required SceneObject Go_Error_NameLength { get; init; }
    public required SceneObject Go_Loading { get; init; }
    public required TextEntry Text_Name { get; init; }

    static Manager_OnlineDb Db => Manager_OnlineDb.Instance;

    public void Btn_InputName()
    {
        if (Go_Loading.Active) return;
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, 1, 0);
        checkedName = Text_Name.Text.Trim();
        if (checkedName.Length is < ShortestName or > LongestName)
        {
            AskAgain(Go_Error_NameLength);
        }
        // A name that hides or turns a character could pass for another player's, so none is available.
        else if (!OnlineDbLayout.IsUserName(checkedName))
        {
            AskAgain(Go_Error);
        }
        else
        {
            ShowOnly(Go_Loading);
            Db.CheckUserName(checkedName, ACTION_CheckNameEnd);
        }
    }

    protected override void OnEnable() => AskAgain(null);

    /// <summary>Shows why the name was refused, if it was, and hands the keys back to the entry.</summary>
    void AskAgain(SceneObject? reason)
    {
        ShowOnly(reason);
        Text_Name.Focus();
    }

    void ACTION_CheckNameEnd(bool free)
    {
        if (free)
            Db.SetUserName(checkedName, ACTION_UploadNameEnd);
        else
            AskAgain(Go_Error);
    }

    void ACTION_UploadNameEnd(bool stored)
    {
        ShowOnly(null);
        if (!stored) return;

        var manager = Manager.Instance;
        manager.SetInfo(IDINFO.CheckName, 1);
        manager.Save();
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        manager.UserName = checkedName;
        Db.SetScore();
        Db.SetUserName_MyInfo(checkedName, 0, null);
        Db.RefreshSummary();
        if (Db.sc_RankData.Count < OnlineDbLayout.RankingLength) manager.Init_Rank();
        Object.SetActive(false);
    }

    void ShowOnly(SceneObject? shown)
    {
        foreach (var mark in new[] { Go_Error, Go_Error_NameLength, Go_Loading })
            mark.SetActive(mark == shown);
    }
}
