using System.Globalization;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Finding an account by its user name, and mailing it gems.
public sealed partial class KIV_AnalyticsView_Manager
{
    const string MailItem = "itemnum", MailCount = "itemcount";

    public required SceneObject Go_FindUID { get; init; }
    public required SceneObject Go_SendEmail { get; init; }
    public required TextEntry Text_Username { get; init; }
    public required TextEntry Text_GemCount { get; init; }
    public required Label Text_Uid { get; init; }
    public required Label Text_FindResult { get; init; }
    public required Image Img_Btn_SendEmail { get; init; }

    public string FindUid { get; private set; } = "";

    public void Btn_ShowFindUid()
    {
        FindUid = Text_Uid.Text = Text_FindResult.Text = "";
        Go_FindUID.SetActive(true);
        Go_SendEmail.SetActive(false);
        Text_Username.Focus();
    }

    public void Btn_CloseFindUid() => Go_FindUID.SetActive(false);

    public void Btn_FindUid()
    {
        ShowOverlay();
        Request(0, OnlineDbLayout.UsersNamed(Text_Username.Text.Trim()), reply =>
        {
            Text_FindResult.Text = reply.Ok ? "No player has that name." : Text_Status.Text;
            Action_FindUidEnd(reply.Value.Children().LastOrDefault().Key);
        });
    }

    public void Btn_SendEmail()
    {
        if (!int.TryParse(Text_GemCount.Text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int gems))
        {
            Text_FindResult.Text = "Enter a whole number of gems.";
            return;
        }

        ShowOverlay();
        Request(DbRequest.Update([OnlineDbLayout.Mail, FindUid], new() { [MailItem] = (int)IDINFO.Gem, [MailCount] = gems }), reply =>
        {
            Go_Loading.SetActive(false);
            Go_SendEmail.SetActive(reply.Ok);
            IE_Load_Email();
        });
    }

    void Action_FindUidEnd(string? userId)
    {
        Go_Loading.SetActive(false);
        Go_SendEmail.SetActive(userId is not null);
        if (userId is null)
            return;

        Text_FindResult.Text = "";
        Text_Uid.Text = FindUid = userId;
        Img_Btn_SendEmail.Color = ViewerColors.Active;
        IE_Load_Email();
    }

    void IE_Load_Email() => Request(DbRequest.Get([OnlineDbLayout.Mail, FindUid]), reply =>
    {
        int count = reply.Value.Child(MailCount).Int() ?? 0;
        bool waiting = reply.Value.Child(MailItem).Int() > 0 && count > 0;
        Img_Btn_SendEmail.Color = waiting ? ViewerColors.Green : ViewerColors.Active;
        Text_FindResult.Text = !reply.Ok ? Text_Status.Text
            : waiting ? $"A gift of {Info.GetTextComma(count)} is waiting. Sending replaces it."
            : "No gift is waiting.";
    });
}
