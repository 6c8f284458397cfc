/*
 * Lets the viewer's operator look up a player by name and leave a gift of gems in that player's
 * mail entry. Btn_FindUid fills FindUid, which the later requests use as their path, so a search
 * has to succeed before anything is sent. Replies arrive through callbacks: a successful search
 * opens the send panel, and both it and a send then load the mail entry again to show what is
 * waiting.
 */
using System.Globalization;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Finding an account by its user name, and mailing it gems.
public sealed partial class KIV_AnalyticsView_Manager
{
    /// <summary>
    /// Used for both writing and reading the entry, so the two sides agree on the field names.
    /// </summary>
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
        // Forgets the player found earlier, so that no gift can go to them from a freshly opened
        // window.
        FindUid = Text_Uid.Text = Text_FindResult.Text = "";
        Go_FindUID.SetActive(true);
        Go_SendEmail.SetActive(false);
        Text_Username.Focus();
    }

    public void Btn_CloseFindUid() => Go_FindUID.SetActive(false);

    public void Btn_FindUid()
    {
        ShowOverlay();
        OnFindUid(Action_FindUidEnd);
    }

    public void Btn_SendEmail()
    {
        // A mail of no gems is no mail at all: the game would never show it.
        if (!int.TryParse(Text_GemCount.Text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int gems) || gems == 0)
        {
            // Input such as "+5" or "1,000" lands here too, since NumberStyles.None accepts digits
            // only, as does a number too large for an int.
            Text_FindResult.Text = "Enter a whole number of gems, 1 or more.";
            Text_GemCount.Focus();
            return;
        }

        ShowOverlay();
        IE_SendEmail(gems, Action_SendEmail);
    }

    void OnFindUid(Action<bool> callback) => IE_FindUid(Text_Username.Text.Trim(), 0, callback);

    void IE_FindUid(string userName, float delay, Action<bool> callback) => Request(delay, OnlineDbLayout.UsersNamed(userName), reply =>
    {
        // If several accounts share the name, the last one in the reply is taken; with no match
        // the key is null.
        string? userId = reply.Value.Children().LastOrDefault().Key;
        // A search without a match keeps the previous id, but Action_FindUidEnd then hides the
        // send panel.
        FindUid = userId ?? FindUid;
        Text_FindResult.Text = !reply.Ok ? Text_Status.Text : userId is null ? "No player has that name." : "";
        callback(userId is not null);
    });

    void Action_FindUidEnd(bool found)
    {
        Go_Loading.SetActive(false);
        Go_SendEmail.SetActive(found);
        if (!found)
            return;

        Text_Uid.Text = FindUid;
        Img_Btn_SendEmail.Color = ViewerColors.Active;
        Text_GemCount.Focus();
        // Replaces the empty result text with the state of the player's mail once the reply comes.
        IE_Load_Email(Action_LoadEmailEnd);
    }

    void IE_SendEmail(int gems, Action<bool> callback) => Request(
        DbRequest.Update([OnlineDbLayout.Mail, FindUid], new() { [MailItem] = (int)IDINFO.Gem, [MailCount] = gems }),
        reply => callback(reply.Ok));

    void Action_SendEmail(bool ok)
    {
        Go_Loading.SetActive(false);
        Go_SendEmail.SetActive(ok);
        // Reads the entry back even after a failed send, so the text and the button's colour
        // follow what is stored.
        IE_Load_Email(Action_LoadEmailEnd);
    }

    void IE_Load_Email(Action<bool> callback) => Request(DbRequest.Get([OnlineDbLayout.Mail, FindUid]), reply =>
    {
        int count = reply.Value.Child(MailCount).Int() ?? 0;
        // A missing item field gives null, and null > 0 is false, so an absent or half-filled
        // entry counts as no gift.
        bool waiting = reply.Value.Child(MailItem).Int() > 0 && count > 0;
        Text_FindResult.Text = !reply.Ok ? Text_Status.Text
            : waiting ? $"A gift of {Info.GetTextComma(count)} gems is waiting. Sending replaces it."
            : "No gift is waiting.";
        callback(waiting);
    });

    /// <summary>
    /// Green warns that a gift is still unclaimed and that sending would replace it.
    /// </summary>
    void Action_LoadEmailEnd(bool waiting) => Img_Btn_SendEmail.Color = waiting ? ViewerColors.Green : ViewerColors.Active;
}
