/*
 * Builds the account dialog, in which signing in and making an account share one form. The name,
 * password, message and cancel parts serve both modes, while each mode has its own tab mark, hint
 * and confirm button, grouped in two lists for WinSignIn to switch between. Both confirm buttons
 * call the same method, so the window itself has to know the current mode. An operator gets the
 * same parts with the tabs switched off.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="WinSignIn"/>. It lies above the lock screens, one of which is up while it is asked for.</summary>
public static class SignInDialog
{
    const float Inner = 760;

    /// <param name="forOperator">Leaves out the making of accounts, which also lets the dialog fit a wide window.</param>
    public static WinSignIn Build(SceneObject ui, bool forOperator = false)
    {
        // The operator's popup is 140 shorter. Raising the form by half of that, 70, keeps the
        // buttons at the same distance from the bottom edge.
        var popup = ui.Popup("Account", forOperator ? "Operator" : "Your account", 900, forOperator ? 920 : 1060, UiOrder.SignIn);
        var body = popup.Body.Box("Form").At(0, forOperator ? 70 : 0);

        // The tabs are built for an operator too, only inactive, because the component's lists
        // still need their marks. Two tabs of 372 and a gap of 16 make up the inner width of 760.
        var tabs = body.Row(16).At(0, 350).SetActive(!forOperator);
        var signInTab = tabs.Tab("Existing", null, "Sign in", 372, 108, hue: Hue.Blue);
        var registerTab = tabs.Tab("New", null, "New account", 372, 108, hue: Hue.Blue);
        string welcome = forOperator ? "Sign in to open the database." : "Welcome back! Carry on where you left off.";
        var signInHint = body.Text(welcome, Theme.Body, Inner).At(0, 240);
        var registerHint = body.Text("An account keeps your progress safe.", Theme.Body, Inner).At(0, 240);

        var name = Field(body, "Name", "Your account name", "icons/hero", Account.MaxNameLength, 66);
        var password = Field(body, "Password", $"{Account.MinPasswordLength} characters or more", "icons/lock", Account.MaxPasswordLength, -130);
        password.Masked = true;
        // At 620 wide the message ends at 310, just short of the spinner, which begins at 316 on
        // the same line.
        var message = body.Text("", Theme.Body with { Color = Theme.Red }, Inner - 140, 100).At(0, -250);

        var buttons = body.Box("Buttons").At(0, -390);
        var cancel = buttons.Button("Cancel", "Cancel", Hue.Dark, 280).At(-240, 0).Escaping();
        // This button and the next share a name and a place, so only the one of the current mode
        // may show. With cancel they span the inner width, from -380 to 380, with a gap of 24.
        var signIn = buttons.Button("Confirm", "Sign in", Hue.Gold, 456).At(152, 0);
        var register = buttons.Button("Confirm", "Create", Hue.Gold, 456).At(152, 0);

        var window = popup.Object.Add(new WinSignIn
        {
            Entry_Name = name,
            Entry_Password = password,
            Text_Message = message,
            Go_Waiting = body.Spinner(64).At(Inner / 2 - 32, -250),
            Go_SignInMode = [signInTab.Selected, signInHint.Object, signIn.Object],
            Go_RegisterMode = [registerTab.Selected, registerHint.Object, register.Object],
        });
        signInTab.Click = window.Btn_SignInMode;
        registerTab.Click = window.Btn_RegisterMode;
        signIn.Click = register.Click = window.Btn_Confirm;
        cancel.Click = window.Btn_Cancel;
        (name.Next, password.Next) = (password, name);
        // Enter in the name field moves on to the password, and Enter there confirms just as the
        // button does.
        name.Submitted = _ => password.Focus();
        password.Submitted = _ => window.Btn_Confirm();
        return window;
    }

    /// <summary>
    /// y is the middle of the entry box; the icon and title stand 88 above it. The title is
    /// narrowed by 152 so that it starts to the right of the icon.
    /// </summary>
    static TextEntry Field(SceneObject body, string title, string placeholder, string icon, int maxLength, float y)
    {
        body.Icon(icon, 56).At(34 - Inner / 2, y + 88);
        body.Text(title, Theme.Figure.Left, Inner - 152).At(0, y + 88);
        return body.Entry(title, placeholder, Inner, maxLength).At(0, y);
    }
}
