/*
 * Follows one guest from the opening notice to the review window, and changes the state of the
 * online services between presses so that the screens have something to show. Walk posts the
 * notice, the gift and the scores itself, while SignInToAnOldAccount prepares the conflict between
 * two saves. The order matters: the ranking and the mail are first opened empty, and only then
 * filled and opened again.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

/// <summary>A rich guest reads the notice, signs in, takes a name and a gift, and looks at the ranking.</summary>
sealed class SettingsLeg : ITourLeg
{
    const int Rich = 1_999_999_999;

    public string Name => "settings";

    public void Walk(GameDriver game, Tour tour)
    {
        // Posted before the guest starts, since the first stop already expects the notice on
        // screen.
        game.PostNotice(7, "Harvest festival!", "The gods are in a generous mood this week.", "Look into your gift mail!");
        game.StartAsGuest((IDINFO.IDLV, 499), (IDINFO.Key, 9999), (IDINFO.Money, Rich), (IDINFO.Gem, Rich), (IDINFO.CompleteMap00_Lv, 19));
        tour.Stop("notice", settle: 2.5f);
        game.Press("Notice/OK");
        game.Press("Home/Ranking");
        tour.Stop("ranking-empty");
        game.Press("Ranking/Close");

        game.Press("Home/Settings");
        game.Press("Settings/Music");
        tour.Stop("guest");
        SignInToAnOldAccount(game, tour);
        game.Press("Settings/Mail");
        tour.Stop("no-mail");
        // Posted only after the mail has been opened once, so that the later press on Mail finds
        // 500 mana to collect.
        game.PostGift(IDINFO.Mana, 500);
        tour.Stop("signed-in");
        game.Press("Settings/Mail");
        game.Press("Reward/Collect", 15);
        game.Press("Settings/Close");

        game.PostScores(("Marigold", 184), ("WWWWWWWWWW", 97), ("<size=99>", 41), ("Bramble", 12), ("Tuck", 8), ("Juniper", 3));
        game.Manager.Go_SetUserName.SetActive(true);
        game.Press("UserName/Confirm");
        tour.Stop("name");
        // The zero-width space makes this look like the plain name below while holding a hidden
        // character. The window has to stay open after the refusal, because the next lines type
        // into it again.
        game.Type("UserName/Name", "Pip\u200Bkin");
        game.Press("UserName/Confirm");
        tour.Stop("name-refused");
        game.Type("UserName/Name", "Pipkin");
        game.Press("UserName/Confirm");
        tour.Stop("end-game", settle: 1);
        game.Press("Home/Ranking");
        tour.Stop("ranking");
        game.Press("Ranking/Close");

        game.Manager.sc_WinReview.Show();
        tour.Stop("review");
        game.Press("Review/Star@4");
    }

    /// <summary>The first sign-in makes the account; becoming a guest again then leaves two saves.</summary>
    static void SignInToAnOldAccount(GameDriver game, Tour tour)
    {
        game.SignInFromSettings("tester", create: true);
        // The update below addresses the account by this id, so it must have arrived first.
        game.WaitUntil(() => GameCenter.Instance.DbUserId.Length > 0);
        // The account's save gets an IDLV of 11 while the guest's stands at 499, so the two saves
        // differ at the next sign-in.
        game.Operate(DbRequest.Update(OnlineDbLayout.Values(GameCenter.Instance.DbUserId), $"{(int)IDINFO.IDLV}", 11));
        GameCenter.Instance.TryServicesLogout();
        game.World.Preferences.SetInt(Manager.KEY_LOGIN, (int)Manager.LOGINTYPE.Guest);
        game.Press("Settings/Close");
        game.SignInFromSettings("tester", create: false);
        tour.Stop("two-saves", settle: 1.5f);
        game.Press("CloudSave/Keep");
        game.WaitUntil(() => GameCenter.Instance.DbUserId.Length > 0);
    }
}
