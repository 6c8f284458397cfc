using System.Net;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>
/// Closes a name after a few wrong passwords, and an address after more, whatever names it tries, so that names that
/// do not exist cost as much to try as those that do. Tokens go on working, so guessing never throws a player out.
/// </summary>
sealed class SignInThrottle(IAccounts accounts, TimeProvider clock)
{
    const int FreePerName = 5, FreePerAddress = 20;

    readonly Closings names = new(FreePerName), addresses = new(FreePerAddress);

    public async Task<Reply<string>> SignIn(string name, string password, IPAddress? address)
    {
        if (!Account.IsName(name) || !Account.IsPassword(password))
            return Fault.Unauthorized;

        var now = clock.GetUtcNow();
        string from = AddressKey.Of(address);
        if (!addresses.TryBegin(from, now))
            return Fault.Throttled;
        if (!names.TryBegin(name, now))
            return Fault.Throttled;

        var reply = await accounts.SignIn(name, password);
        if (reply.Ok)
        {
            names.Reset(name);
            addresses.Forgive(from);
        }
        return reply;
    }
}
