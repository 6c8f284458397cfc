using Ravodozevod.Services;

namespace Ravodozevod.Game;

// What the title tells the player when the data folder fails.
public sealed partial class Logo
{
    const string ServerSilent = "No answer from the game server. Still trying...";

    /// <summary>The spinner, with the truth: a game on its own database waits for no server, but for its own data folder.</summary>
    void ShowWaiting(bool waiting)
    {
        Go_Img_Loading.SetActive(waiting);
        if (waiting)
            Text_Waiting.Text = App.Services.Backend is LocalBackend { IsFailing: true } local
                ? $"The data folder cannot be written:\n{local.Folder}\nIs the disk full or write-protected? Still trying..."
                : ServerSilent;
    }

    void ShowUnreadableIdentity()
    {
        string? keptAs = App.Services.Identity.Unreadable;
        Go_IdentityUnreadable.SetActive(keptAs is not null);
        Text_IdentityUnreadable.Text = keptAs is null or ""
            ? "The file that keeps your sign-in on this computer could not be read or moved. It is left as it is, "
                + "and this time your sign-in is not kept."
            : $"The file that keeps your sign-in on this computer could not be read. It is kept as\n{Path.GetFileName(keptAs)}\n"
                + "in the game's data folder, and a new one is made. If you had an account, sign in again.";
    }
}
