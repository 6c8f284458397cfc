namespace Ravodozevod.Services;

/// <summary>Accounts by name and password. A password is sent once and buys a token, which stands for the account from then on.</summary>
public interface IAccounts
{
    /// <summary>Makes an account and answers its first token.</summary>
    Task<Reply<string>> Register(string name, string password);

    /// <summary>Answers a new token. A wrong name and a wrong password are both <see cref="Fault.Unauthorized"/>.</summary>
    Task<Reply<string>> SignIn(string name, string password);

    /// <summary>Answers whose token this is, and gives that account the player ids that the install holds.</summary>
    Task<Reply<Account>> Authenticate(Credentials credentials);

    /// <summary>Makes the token worthless.</summary>
    Task<Reply<bool>> SignOut(Credentials credentials);
}
