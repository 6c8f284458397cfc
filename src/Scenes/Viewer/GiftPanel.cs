/*
 * Lays out a popup with two steps, finding an account and then sending it gems. The constructor
 * makes the widgets, which the viewer's manager receives through the properties; Wire must follow
 * once that manager exists, since the handlers are its methods.
 */
namespace Ravodozevod.Scenes;

/// <summary>The viewer's window for finding a player by user name and sending gems.</summary>
sealed class GiftPanel
{
    /// <summary>
    /// Positions are centres: the entry spans -450 to 150 and the button 170 to 450, which leaves
    /// 20 between them.
    /// </summary>
    const float EntryWidth = 600, EntryX = -150, ButtonWidth = 280, ButtonX = 310;

    readonly Popup popup;
    readonly Button find;

    public GiftPanel(SceneObject ui)
    {
        popup = ui.Popup("Gifts", "Send gems", 1040, 760);
        var body = popup.Body;
        body.Text("User name", Theme.Figure.Left, EntryWidth).At(EntryX, 230);
        UserName = body.Entry("UserName", "Exactly as it is spelt", EntryWidth).At(EntryX, 146);
        find = body.Button("Find", "Find", Hue.Gold, ButtonWidth, height: 104).At(ButtonX, 146);

        // The second step has a box of its own, so that it can be shown or hidden as one.
        Sending = body.Box("Sending");
        Sending.Text("Account", ViewerKit.Note.Left, 140).At(-380, 46);
        UserId = Sending.Text("", ViewerKit.Cell, 750).At(75, 46);
        Sending.Text("Gems", Theme.Figure.Left, EntryWidth).At(EntryX, -46);
        // Nine digits reach 999,999,999 at most, which still fits an int.
        Gems = Sending.Entry("Gems", "How many", EntryWidth, maxLength: 9).At(EntryX, -130);
        Send = Sending.FlatButton("Send", ButtonWidth, 104).At(ButtonX, -130);
        Result = body.Text("", Theme.Body, 900, 100).At(0, -266);
    }

    public SceneObject Root => popup.Object;
    public SceneObject Sending { get; }
    public TextEntry UserName { get; }
    public TextEntry Gems { get; }
    public Label UserId { get; }
    public Label Result { get; }
    public Image Send { get; }

    public void Wire(KIV_AnalyticsView_Manager viewer)
    {
        popup.AddClose(viewer.Btn_CloseFindUid);
        find.Click = viewer.Btn_FindUid;
        // Submitting an entry does the same as pressing the button beside it.
        UserName.Submitted = _ => viewer.Btn_FindUid();
        Gems.Submitted = _ => viewer.Btn_SendEmail();
        Send.Object.Pressable("Send", viewer.Btn_SendEmail);
    }
}
