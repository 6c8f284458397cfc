using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Signing in takes two steps: a token, kept from an earlier start or bought with a password, and then the account that it stands for.
public sealed partial class GameCenter
{
    const float LoginRetryDelay = 0.5f;

    IAccounts? auth;

    /// <summary>The account that the player values are saved to. Empty for a guest.</summary>
    public string DbUserId { get; private set; } = "";

    /// <summary>
    /// The signed-in account. A guest who signs in has two saves, so for a guest this becomes <see cref="DbUserId"/> only through
    /// <see cref="AdoptAccount"/>, and nothing is written to the account until then.
    /// </summary>
    public string AccountId { get; private set; } = "";

    public string IdToken { get; private set; } = "";

    public bool isLoginServices => IdToken.Length > 0;

    /// <summary>Told false each time the account could not be reached; the attempt is then repeated.</summary>
    public Action<bool>? ACTION_OnlineDbLogin { get; set; }

    /// <summary>Told when a password was refused. The dialog stays open for another try.</summary>
    public Action? ACTION_LoginRefused { get; set; }

    static Identity Identity => App.Services.Identity;

    static bool PlaysAsGuest => Preferences.Current.GetInt(Manager.KEY_LOGIN) == (int)Manager.LOGINTYPE.Guest;

    /// <summary>Comes before each sign-in.</summary>
    public void Init() => auth = App.Services.Accounts;

    /// <summary>
    /// Calls back with true once the account is known, and with false when the player cancelled or the kept token was refused;
    /// other failures are retried. When already signed in it does nothing, and does not call back.
    /// </summary>
    public void Login(Action<bool>? actionLoginEnd)
    {
        if (isLoginServices)
            return;

        if (Identity.HasAccountToken)
        {
            TryOnlineDbLogin(0, actionLoginEnd);
            return;
        }

        WinSignIn.Instance.Show(ACTION_LoginRefused, token =>
        {
            if (token is null)
            {
                actionLoginEnd?.Invoke(false);
                return;
            }
            Identity.SetAccountToken(token);
            TryOnlineDbLogin(0, actionLoginEnd);
        });
    }

    /// <summary>From now on the player values are saved to the signed-in account.</summary>
    public void AdoptAccount() => DbUserId = AccountId;

    public void SetAction_OnlineDbLogin(Action<bool>? action) => ACTION_OnlineDbLogin = action;

    public string GetDbUserId() => DbUserId;

    public void ShowToken() { }

    /// <summary>Hands over what a server can check this sign-in with.</summary>
    public void GetServicesCode(Action<string> callback) => callback(IdToken);

    public void TryServicesLogout()
    {
        if (!isLoginServices)
            return;

        Call(ServiceCall.AtOnce, App.Services.Accounts.SignOut, null);
        ForgetAccount();
    }

    void TryOnlineDbLogin(float delay, Action<bool>? actionLoginEnd)
    {
        IdToken = Identity.Credentials.AccountToken ?? "";
        Call(delay, (auth ?? App.Services.Accounts).Authenticate, reply =>
        {
            if (reply.Value is { } account)
            {
                AccountId = account.UserId;
                if (!PlaysAsGuest)
                    AdoptAccount();
                actionLoginEnd?.Invoke(true);
            }
            else if (reply.Fault == Fault.Unauthorized)
            {
                ForgetAccount();
                actionLoginEnd?.Invoke(false);
            }
            else
            {
                ACTION_OnlineDbLogin?.Invoke(false);
                TryOnlineDbLogin(LoginRetryDelay, actionLoginEnd);
            }
        });
    }

    void ForgetAccount()
    {
        Identity.SetAccountToken(null);
        IdToken = AccountId = DbUserId = "";
    }

    Routine Call<T>(float? delay, Func<Credentials, Task<Reply<T>>> issue, Action<Reply<T>>? done) =>
        StartRoutine(ServiceCall.Run(delay, () => issue(Identity.Credentials), done));
}
