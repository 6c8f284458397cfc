namespace Ravodozevod.Tests;

public sealed class RefusalTests : DrivenGame
{
    const int FewGems = 10;

    // The least room between the refusal line and the frame of the window in front.
    const float FrameRoom = 8;

    [Fact]
    public void APressThatDoesNothingSaysWhy()
    {
        game.StartAsGuest((IDINFO.Gem, FewGems));
        game.WaitForWipe();
        (string Reason, Action Press)[] refusals =
        [
            ("Not enough gems.", () =>
            {
                Manager.ShowStore(CtlScrollView.TYPE.Coin);
                game.Press("Money0");
            }),
            ("No mail for you just now.", () =>
            {
                game.Press("Lobby/World");
                game.Press("Home/Settings");
                game.Press("Settings/Mail");
                game.Press("Settings/Close");
            }),
            ($"A merge takes {MenuBag_ItemGradeUp.CopiesPerMerge} copies.", () =>
            {
                Manager.sc_MenuBag.sc_ItemGradeUp.Show(Item.FirstItem + 1);
                game.Press("MergeWindow/Merge");
            }),
        ];
        foreach (var (reason, press) in refusals)
        {
            press();
            game.Wait(0.5f);
            Assert.Contains(reason, game.Texts());
            game.Wait(2);
            Assert.DoesNotContain(reason, game.Texts());
        }
        Assert.Equal(FewGems, Manager.GetGemCount());
    }

    [Fact]
    public void APaidButtonTakesNoClickInTheMomentAfterItShows()
    {
        const int Plain = 100, Price = 300;
        game.StartAsGuest((IDINFO.Gem, Price));
        game.WaitForWipe();
        Manager.sc_WinDouble.Show_Goods((int)IDINFO.Money, Plain, 2 * Plain, Price);
        game.Step();
        var gems = game.Buttons().Find(button => button.Object.Name == "Gems")!;
        game.Press(gems);
        game.Wait(0.2f);
        Assert.Equal((true, Price), (Manager.sc_WinDouble.Object.Active, Manager.GetGemCount()));

        game.Wait(Arming.NextClick);
        game.Press(gems);
        Assert.False(Manager.sc_WinDouble.Object.Active);
        game.WaitUntil(() => Manager.GetGemCount() == 0, 5);
    }

    [Fact]
    public void APaidButtonTakesNoClickInTheMomentAfterAWindowOverItCloses()
    {
        const int Price = 200;
        game.StartAsGuest((IDINFO.Gem, Price));
        game.WaitForWipe();
        Manager.sc_PushAlarm_Reward.Object.SetActive(false);
        Manager.ShowStore(CtlScrollView.TYPE.Coin);
        var tile = game.Bounds("Money0").Center;
        var popup = Manager.sc_MenuStore.Object.Popup("Covering", "Covering", 1000, 1600);
        popup.Body.Button("Shut", "Shut", Hue.Blue, 200, () => popup.Object.SetActive(false), height: 80).Object.At(tile.X, tile.Y);
        popup.Object.SetActive(true);
        game.Wait(1);

        game.Click(tile);
        game.Click(tile);
        game.Wait(0.2f);
        Assert.Equal((false, Price), (popup.Object.Active, Manager.GetGemCount()));
        game.Wait(Arming.Delay);
        game.Click(tile);
        game.WaitUntil(() => Manager.GetGemCount() == 0, 5);
    }

    [Theory]
    [InlineData("Money0", CtlScrollView.TYPE.Coin)]
    [InlineData("GemBox", CtlScrollView.TYPE.RandomBox)]
    [InlineData("KeyBox", CtlScrollView.TYPE.RandomBox)]
    public void AStoreButtonShakesWhenItsPriceIsRefused(string name, CtlScrollView.TYPE section)
    {
        game.StartAsGuest((IDINFO.Gem, FewGems), (IDINFO.MagicKey_Silver, 0));
        game.WaitForWipe();
        Manager.ShowStore(section);
        game.Wait(Arming.NextClick);
        var button = game.Buttons().Find(button => button.Object.Name == name)!;
        var rest = button.Object.LocalPosition;
        game.Press(button);
        game.Step();
        Assert.NotEqual(rest, button.Object.LocalPosition);
        game.Wait(0.5f);
        Assert.Equal((rest, FewGems), (button.Object.LocalPosition, Manager.GetGemCount()));
    }

    [Fact]
    public void TheRefusalLineKeepsOffTheTitleInFront()
    {
        const string Reason = "Not just now.";
        game.StartAsGuest((IDINFO.MaxMap, 1));
        game.WaitForWipe();
        (string Title, Action Open, Action Close)[] fronts =
        [
            ("Choose a chapter", () => game.Press("Home/Chapters"), () => game.World.Find<MenuSelectMap>()!.Btn_Close()),
            ("Daily Quests", () => game.Press("DailyQuests"), () => game.Press("Daily/Close")),
            ("Lucky chance!", () => Manager.sc_WinDouble.Show_Goods((int)IDINFO.Money, 100, 200, 300),
                () => Manager.sc_WinDouble.Object.SetActive(false)),
        ];
        RefuseInFrontOf(fronts, Reason, title =>
        {
            Area note = AreaOf(Reason), heading = AreaOf(title);
            Assert.True(note.Max.Y < heading.Min.Y || note.Min.Y > heading.Max.Y, $"the line covers \"{title}\"");
        });
    }

    [Fact]
    public void TheRefusalLineCoversNoTextOrButtonOfTheWindowInFront()
    {
        const string Reason = "Not just now.";
        game.StartAsGuest((IDINFO.MaxMap, 1), (IDINFO.Money, 0));
        game.WaitForWipe();
        var bag = Manager.sc_MenuBag;
        (string Window, Action Open, Action Close)[] fronts =
        [
            ("level", () => bag.OpenWin_ItemUp(Item.FirstItem + 1), () => bag.sc_ItemUp.Close()),
            ("grade", () =>
            {
                bag.OpenWin_ItemUp(Item.FirstItem + 1);
                bag.Btn_Win_Open_ItemGradeUp();
            }, () =>
            {
                bag.sc_ItemGrade.Btn_Close_WinGrade();
                bag.sc_ItemUp.Close();
            }),
            ("merge", () => bag.sc_ItemGradeUp.Show(Item.FirstItem + 1), () => game.Press("MergeWindow/Close")),
            ("chapters", () => game.Press("Home/Chapters"), () => game.World.Find<MenuSelectMap>()!.Btn_Close()),
            ("settings", () => game.Press("Home/Settings"), () => game.Press("Settings/Close")),
            ("quest", () => game.Press("DailyQuests"), () => game.Press("Daily/Close")),
            ("offer", () => Manager.sc_WinDouble.Show_Goods((int)IDINFO.Money, 100, 200, 300),
                () => Manager.sc_WinDouble.Object.SetActive(false)),
        ];
        RefuseInFrontOf(fronts, Reason, window =>
        {
            var note = AreaOf(Reason);
            var items = game.World.Ui.Collect().ToArray();
            int dim = Array.FindLastIndex(items, item => item.Widget.Object.Name == Kit.DimName);
            var covered = items[(dim + 1)..]
                .Where(item => item.Widget is Label { Text: { Length: > 0 } text } ? text != Reason : item.Widget is Button)
                .Where(item => !item.Bounds.Intersect(item.Context.Clip).Intersect(note).IsEmpty)
                .Select(item => $"{(item.Widget is Label label ? label.Text : item.Widget.Object.Name)} at {item.Bounds}").ToArray();
            Assert.True(covered.Length == 0, $"Over the {window} window the line at {note} covers {string.Join(", ", covered)}.");
            Assert.True(note.Min.Y >= -Theme.Height / 2 && note.Max.Y <= Theme.Height / 2, $"The line leaves the screen at {note}.");

            // Within the window's frame or apart from it, never across or against its edge; but the daily quests fill the screen but
            // for their ribbon, and leave no such row.
            if (window == "quest") return;
            var room = new Area(note.Min - new Vector2(FrameRoom), note.Max + new Vector2(FrameRoom));
            foreach (var frame in items[(dim + 1)..].Where(item => item.Widget is Image { Picture: Kit.WindowPicture }).Select(item => item.Bounds))
                Assert.True(frame.Contains(room) || frame.Intersect(room).IsEmpty, $"Over the {window} window the line at {note} meets its frame {frame}.");
        });
    }

    /// <summary>Opens each window in turn, refuses in front of it, checks the line, and closes it once the line has gone.</summary>
    void RefuseInFrontOf((string Name, Action Open, Action Close)[] fronts, string reason, Action<string> check)
    {
        foreach (var (name, open, close) in fronts)
        {
            Manager.sc_PushAlarm_Reward.Object.SetActive(false);
            open();
            game.Wait(0.5f);
            Ui_Note.Refuse(reason);
            game.Wait(0.4f);
            check(name);
            game.Wait(2);
            close();
        }
    }

    // Where the pill or ribbon that holds a shown text lies.
    Area AreaOf(string text)
    {
        var items = game.World.Ui.Collect().ToArray();
        var holder = items.Single(item => item.Widget is Label { Text: var shown } && shown == text).Widget.Object.Parent;
        var areas = items.Where(item => item.Widget.Object == holder || item.Widget is Image && item.Widget.Object.Parent == holder)
            .Select(item => item.Bounds).ToArray();
        return new Area(areas.Select(area => area.Min).Aggregate(Vector2.Min), areas.Select(area => area.Max).Aggregate(Vector2.Max));
    }
}
