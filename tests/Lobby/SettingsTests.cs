/*
 * Drives a whole game through a GameDriver to check what the lobby's side windows do and leave
 * behind: settings, notice, gift mail, name entry, rating request and ranking. xUnit builds a new
 * instance of the class for every test, so the driver in `game` starts fresh and Dispose ends it.
 * A test starts as a guest or with an account, presses controls by a path such as "Settings/Lower"
 * and lets time pass with Step or Wait. Where a result has to be stored, the test restarts the
 * game before it looks.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void GraphicsAndSoundTakeEffectAndAreRemembered()
    {
        game.StartAsGuest();
        game.Press("Home/Settings");
        Assert.True(Camera.Main!.Outline);
        Assert.False(game.CanPress("Settings/Raise"));
        // Raise is refused, so the game starts on the top step: two presses of Lower give 0.7 and
        // then 0.5, with the outline off from the first press on.
        foreach (var (name, scale) in new[] { ("Medium", 0.7f), ("Low", 0.5f) })
        {
            game.Press("Settings/Lower");
            game.Step();
            Assert.Contains(name, game.Texts());
            Assert.Equal((scale, false), (game.World.Display.RenderScale, Camera.Main!.Outline));
        }
        Assert.False(game.CanPress("Settings/Lower"));

        game.Press("Settings/Music");
        game.RestartGame();
        Assert.Equal((0.5f, false, true), (game.World.Display.RenderScale, Sound.Instance.bBgm, Sound.Instance.bEffect));
    }

    [Fact]
    public void ANewNoticeOpensOnceAndMustBeReadForAMoment()
    {
        game.PostNotice(7, "News", "One", "Two");
        game.StartAsGuest();
        game.Wait(1.8f);
        Assert.False(game.CanPress("Notice/OK"));
        game.Press("Notice/OK");
        // The restart is not a clean one, so the notice must have been stored as read when it was
        // closed, not on an orderly exit.
        game.RestartGame(cleanly: false);
        Assert.False(game.Manager.sc_WinNotice.Object.Active);

        game.Press("Home/Settings");
        game.Press("Settings/News");
        game.Press("Notice/OK", patience: 0.7f);
    }

    [Fact]
    public void AGiftIsClaimedOnceEvenIfTheMailIsReloadedMeanwhile()
    {
        game.StartWithAccount();
        game.Press("Home/Settings");
        game.PostGift(IDINFO.Gem, 500);
        game.Wait(1);
        // The removal takes effect in the database while the game hears a failure. It cannot tell
        // yet whether the gift is its own, so the gem count must stay 0, even after the mail is
        // loaded again.
        var database = new FlakyDatabase(game) { LoseReply = request => request.Operation == DbOperation.Remove };
        game.Press("Settings/Mail");
        game.Wait(0.5f);
        Manager_OnlineDb.Instance.Load_Email();
        game.Wait(0.5f);
        Assert.Equal(0, game.Manager.GetGemCount());

        database.LoseReply = _ => false;
        game.Press("Reward/Collect", 15);
        game.Press("Settings/Mail");
        game.RestartGame();
        game.Wait(1);
        Assert.Equal((500, false), (game.Manager.GetGemCount(), Manager_OnlineDb.Instance.sc_EmailData.Show));
    }

    [Fact]
    public void TheCheckedNameIsRegisteredAndHighlightedInTheRanking()
    {
        game.PostScores(("Last", 1), ("<size=9>A", 30));
        game.Operate(DbRequest.Update([OnlineDbLayout.UserNames, "rival"], OnlineDbLayout.Name, "Taken"));
        game.StartWithAccount();
        game.Manager.SetMapMaxLv(0, 5);
        game.Manager.SetMaxMap(3);
        game.Manager.Update_UserName();
        var window = game.Manager.Go_SetUserName.Get<WinSetUserName>()!;
        var badLength = window.Go_Error_NameLength;
        // Blanks at the ends do not count, so " a " is one letter and too short; "Elevenchars" is
        // 11 and too long. Names with direction, control or zero-width characters get the same
        // error as a taken one.
        var refused = new[]
        {
            (" a ", badLength), ("Elevenchars", badLength), ("Taken", window.Go_Error),
            ("Ki\u202Eri", window.Go_Error), ("Ki\u0007ri", window.Go_Error), ("Ki\0ri", window.Go_Error), ("Ki\u200Bri", window.Go_Error),
        };
        foreach (var (name, error) in refused)
        {
            window.Text_Name.Text = name;
            game.Press("UserName/Confirm");
            game.WaitUntil(() => error.Active, 2);
            Assert.True(window.Text_Name.HasFocus, "the player types on into the name after a refusal");
        }

        // The handler is called directly and the field overwritten before any time passes, so the
        // check is still under way. The name registered must be the trimmed "Pip" that was
        // checked, not what the field holds when the answer comes.
        window.Text_Name.Text = " Pip ";
        window.Btn_InputName();
        window.Text_Name.Text = "Taken";
        game.Wait(1);
        game.Press("Home/Ranking");
        var rows = game.World.Find<MenuRank>()!.sc_RankBar.Where(row => row.Object.Active);
        Assert.Equal(
            [("<size=9>A", false), ("Pip", true), ("Last", false)],
            rows.Select(row => (UiAudit.ShownText(row.Text_Name), row.Img_Bg[0].Color == row.Color_Select)));
    }

    [Fact]
    public void TheRatingIsAskedForOnceARun()
    {
        game.StartAsGuest((IDINFO.MaxMap, 2));
        // With the flag up, returning to the world screen brings the question and must lower the
        // flag.
        game.Manager.bCheckReview = true;
        game.Manager.ShowBag();
        game.Manager.ShowWorld();
        Assert.False(game.Manager.bCheckReview);
        game.Press("Review/Star@3");
        game.RestartGame(cleanly: false);
        Assert.Equal(1, game.Manager.GetInfo(IDINFO.Tuto_Review));
    }

    [Fact]
    public void TheRankingScrollsAsFarAsItsRowsAndReopensAtTheTop()
    {
        game.PostScores([.. Enumerable.Range(1, 30).Select(score => ($"Rival{score}", score))]);
        game.StartWithAccount();
        game.Wait(2);
        var ranking = game.World.Find<MenuRank>()!;
        var scroll = ranking.sc_ScrollView.scrollRect;
        ranking.Show();
        game.Wait(1);
        scroll.ScrollTo(float.MaxValue);
        // The sum is the height of the thirtieth row above the view's lower edge. Below 0 the row
        // could not be reached; above one row pitch the list would scroll on into empty space.
        Assert.InRange(ranking.sc_RankBar[29].Object.Position.Y - scroll.Object.Position.Y + scroll.Size.Y / 2, 0, ranking.RowPitch);

        game.Press("Ranking/Close");
        ranking.Show();
        game.Step(2);
        Assert.Equal(0, scroll.Offset);
    }
}
