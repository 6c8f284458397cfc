/*
 * Signs a guest in through the settings window and puts notices, gifts and rival scores into the
 * database. The posts build JSON and send it through Operate, which needs a LocalBackend and
 * throws a PlaytestFailure when the write is refused.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Signs a guest in from the settings window, which stays open.</summary>
    public void SignInFromSettings(string name, bool create)
    {
        // Opened only if the button is out of reach, so the call also works with the settings
        // already open.
        if (!CanPress("Settings/SignIn")) Press("Home/Settings");
        Press("Settings/SignIn");
        FillInSignIn(name, create);
    }

    public void PostNotice(int id, string title, params string[] lines)
    {
        var notice = new JsonObject { ["Show"] = 1, ["Id"] = id, ["Name"] = title };
        // Numbers start at 0, so two lines become Text0 and Text1.
        foreach (var (number, line) in lines.Index())
            notice[$"Text{number}"] = line;
        Operate(DbRequest.Set(OnlineDbLayout.Notice, notice));
    }

    /// <summary>Mails the signed-in player a gift, and has the game look for it.</summary>
    public void PostGift(IDINFO item, int count)
    {
        var gift = new JsonObject { ["itemnum"] = (int)item, ["itemcount"] = count };
        Operate(DbRequest.Set([OnlineDbLayout.Mail, GameCenter.Instance.DbUserId], gift));
        Manager_OnlineDb.Instance.Load_Email();
    }

    public void PostScores(params (string Name, int Score)[] rivals)
    {
        foreach (var (number, (name, score)) in rivals.Index())
        {
            // The first rival gets 1000, the second 1001; another call starts at 1000 again and
            // writes to the same keys.
            var entry = new JsonObject { ["username"] = name, [OnlineDbLayout.ChapterCount] = score, ["idnumtoint"] = 1000 + number };
            Operate(DbRequest.Set([OnlineDbLayout.Scores, $"{1000 + number}_abcdefghi"], entry));
        }
    }
}
