using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>The dialog that turns a name and a password into an account's token, for an existing account or a new one.</summary>
public sealed class WinSignIn : Behaviour
{
    const float RetryDelay = 0.5f;

    Action? onRefused;
    Action<string?>? onDone;
    bool isRegistering, isWaiting;

    public static WinSignIn Instance => World.Current.Find<WinSignIn>()!;

    public required TextEntry Entry_Name { get; init; }
    public required TextEntry Entry_Password { get; init; }
    public required Label Text_Message { get; init; }
    public required SceneObject Go_Waiting { get; init; }

    /// <summary>Shown while the player signs in to an account that exists.</summary>
    public required SceneObject[] Go_SignInMode { get; init; }

    /// <summary>Shown while the player makes a new account.</summary>
    public required SceneObject[] Go_RegisterMode { get; init; }

    /// <param name="refused">Runs for each wrong password; the dialog stays open.</param>
    /// <param name="done">Runs once, with the token, or with null when the player cancels.</param>
    public void Show(Action? refused, Action<string?> done)
    {
        (onRefused, onDone) = (refused, done);
        Object.SetActive(true);
        SetWaiting(false);
        SetMode(registering: false);
        Entry_Name.Focus();
    }

    public void Btn_SignInMode() => SetMode(registering: false);

    public void Btn_RegisterMode() => SetMode(registering: true);

    public void Btn_Cancel()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Close(null);
    }

    public void Btn_Confirm()
    {
        if (isWaiting)
            return;

        var (name, password) = (Entry_Name.Text.Trim(), Entry_Password.Text);
        if (!Account.IsName(name))
        {
            Complain($"A name needs at least {Account.MinNameLength} characters.", Entry_Name);
        }
        // No account has a shorter password, so the rule is told at once rather than as a wrong password.
        else if (!Account.IsPassword(password))
        {
            Complain($"A password needs at least {Account.MinPasswordLength} characters.", Entry_Password);
        }
        else
        {
            Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle);
            Text_Message.Text = "";
            SetWaiting(true);
            Submit(ServiceCall.AtOnce, name, password);
        }
    }

    void Submit(float? delay, string name, string password)
    {
        var accounts = App.Services.Accounts;
        StartRoutine(ServiceCall.Run(delay, () => isRegistering ? accounts.Register(name, password) : accounts.SignIn(name, password), reply =>
        {
            if (reply.Fault != Fault.Unavailable)
            {
                Settle(reply);
                return;
            }
            Text_Message.Text = "The server does not answer. Still trying...";
            Submit(RetryDelay, name, password);
        }));
    }

    void Settle(Reply<string> reply)
    {
        SetWaiting(false);
        switch (reply.Fault)
        {
            case Fault.None:
                Close(reply.Value);
                break;
            case Fault.Taken:
                Complain("That name is taken. Try another one.", Entry_Name);
                break;
            case Fault.Unauthorized:
                Entry_Password.Text = "";
                Complain("Wrong name or password.", Entry_Password);
                onRefused?.Invoke();
                break;
            case Fault.Throttled:
                Complain("Too many wrong passwords. Wait a minute and try again.", Entry_Password);
                break;
            default:
                Complain("That did not work. Please try again later.", Entry_Password);
                break;
        }
    }

    void SetMode(bool registering)
    {
        if (isWaiting)
            return;

        isRegistering = registering;
        Text_Message.Text = "";
        Array.ForEach(Go_SignInMode, part => part.SetActive(!registering));
        Array.ForEach(Go_RegisterMode, part => part.SetActive(registering));
        (Entry_Name.Text.Length == 0 ? Entry_Name : Entry_Password).Focus();
    }

    void SetWaiting(bool waiting) => Go_Waiting.SetActive(isWaiting = waiting);

    void Complain(string message, TextEntry about)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Error01);
        Text_Message.Text = message;
        about.Focus();
    }

    // Hiding the object also ends a request that is still being waited for.
    void Close(string? token)
    {
        var done = onDone;
        (onRefused, onDone, Entry_Password.Text) = (null, null, "");
        Object.SetActive(false);
        done?.Invoke(token);
    }
}
