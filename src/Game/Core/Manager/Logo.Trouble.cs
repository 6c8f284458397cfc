using Ravodozevod.Services;

namespace Ravodozevod.Game;

// What the title tells the player when the data folder fails.
public sealed partial class Logo
{
    const string ServerSilent = "No answer from the game server. Still trying...";

    /// <summary>Each file that is kept aside when it cannot be read, with what it means to the player to lose it.</summary>
    static readonly (Func<string?> KeptAs, string Holds)[] KeptFiles =
    [
        (() => Preferences.Current.UnreadableAs, "your settings, which are back to their defaults"),
        (() => App.Services.Identity.Unreadable, "your sign-in. Your progress is safe; if you had an account, sign in again"),
        (() => (App.Services.Backend as LocalBackend)?.DamagedFileKeptAs,
            "the game's database. Accounts and the ranking on this computer begin anew; a guest's progress is safe"),
    ];

    /// <summary>The spinner, with the truth: a game on its own database waits for no server, but for its own data folder.</summary>
    void ShowWaiting(bool waiting)
    {
        ShowUnreadableFiles();
        Go_Img_Loading.SetActive(waiting);
        if (waiting)
        {
            Text_Waiting.Text = App.Services.Backend is LocalBackend { IsFailing: true } local
                ? $"The data folder cannot be written:\n{local.Folder}\nIs the disk full or write-protected? Still trying..."
                : ServerSilent;
        }
    }

    /// <summary>Shows the notice once more files are kept aside than it lists; the database is set aside only once it is opened.</summary>
    void ShowUnreadableFiles()
    {
        var lines = KeptFiles.Select(file => (KeptAs: file.KeptAs(), file.Holds)).Where(file => file.KeptAs is not null)
            .Select(file => file.KeptAs == "" ? $"- {file.Holds}: could not be moved, and is left untouched" : $"- {Path.GetFileName(file.KeptAs)}, {file.Holds}")
            .ToList();
        if (lines.Count <= shownUnreadable)
            return;
        shownUnreadable = lines.Count;
        Text_FilesUnreadable.Text = "These files were damaged. Each is kept as it was in the game's data folder, and a new one begins. Close this to play on.\n"
            + string.Join('\n', lines);
        Go_FilesUnreadable.SetActive(true);
    }
}
