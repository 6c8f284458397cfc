/*
 * Builds the daily quest popup: a ladder of prizes for each quest, the final prize for finishing
 * them, and the time boxes. Build hands the pieces to MenuDailyQuest as arrays indexed by quest,
 * and within a ladder by step, and then ties the buttons to its methods. Several pieces share a
 * spot and rely on being shown in turn.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuDailyQuest"/>, with the time boxes at its foot.</summary>
static class DailyQuestWindow
{
    const float Width = 940, FirstLadderY = 600, LadderPitch = 282, StepPitch = 112, TrackY = -62;

    /// <summary>
    /// Read by quest number, so it needs at least MenuDailyQuest.QuestCount entries, in the same
    /// order as the quests whose prizes GetPrize returns.
    /// </summary>
    static readonly (string Name, string Icon)[] Ladders =
        [("Pathfinder", "icons/world"), ("Slayer", "icons/sword"), ("Champion", "icons/crown")];

    public static MenuDailyQuest Build(SceneObject ui, SceneObject badge)
    {
        var popup = ui.Popup("Daily", "Daily Quests", Theme.Inner, 1680);
        var body = popup.Body.At(0, -20);
        var ladders = Enumerable.Range(0, MenuDailyQuest.QuestCount).Select(quest => Ladder(body, quest)).ToArray();

        var final = body.Slab(Hue.Purple, Width, 170).At(0, -196).Object;
        final.Rays(300).At(-370, 8);
        final.Icon("goods/gems_5", 170).At(-370, 14);
        final.Text("Finish all three", Theme.Figure.Left, 400).At(-64, 36);
        final.Text($"{Info.GetTextComma(MenuDailyQuest.FinalGems)} gems", Theme.Heading.Left, 400).At(-64, -22).Tinted(Theme.Gold);
        // The claim button goes on the same spot and is larger than the lock, so the lock can be
        // seen while the button is hidden.
        final.Icon("icons/lock", 84).At(320, 6);
        var claimFinal = final.ClaimButton("Final", 320, 6, 240, 110);
        var finalTaken = final.TakenCover(120);

        body.Divider("Time Boxes", Width).At(0, -336);
        // Go_Btn takes the whole Complete group rather than the button alone, so that the line
        // about the waiting reward goes with it. The target icons come from the first ladder's
        // goal, the one quest that has them.
        var menu = popup.Object.Add(new MenuDailyQuest
        {
            Go_Btn = [.. ladders.Select(ladder => ladder.Complete)],
            Text_DailyExplan = [.. ladders.Select(ladder => ladder.Goal)],
            Img_DailyItem = [.. ladders.Select(ladder => ladder.Steps)],
            Go_DailyItemBoxCheck = [.. ladders.Select(ladder => ladder.Ticks)],
            Go_DailyQuestTargetIcon = [TargetIcons(ladders[0].Goal.Object, 0), TargetIcons(ladders[0].Goal.Object, 1)],
            Go_Btn_Final = claimFinal.Object,
            Go_DailyItemBoxCheck_Final = finalTaken,
            Go_Alarm_DailyQuest = badge,
            sc_DailyItem = TimeBoxes.Build(body.Box("TimeBoxes").At(0, -590)),
        });
        ladders.Select(ladder => ladder.Claim).OnSelect(menu.Btn_DailtyQuestReward);
        claimFinal.Click = menu.Btn_DailtyQuestRewardFinal;
        popup.AddClose(menu.Btn_Close);
        return menu;
    }

    static (SceneObject Complete, Button Claim, Label Goal, Image[] Steps, SceneObject[] Ticks) Ladder(SceneObject body, int quest)
    {
        var card = body.Well(Width, LadderPitch - 14).At(0, FirstLadderY - LadderPitch * quest);
        card.Icon(Ladders[quest].Icon, 100).At(-398, 62);
        card.Text(Ladders[quest].Name, Theme.Caption.Left, 400).At(-132, 88).Tinted(Theme.Gold);
        // The goal, the waiting line and the closing line all take the same place on the card, so
        // they must not show together.
        var goal = Line(card, "", Color.White);
        var complete = card.Group("Complete");
        Line(complete, "Your reward is waiting!", Theme.Green);

        var track = card.Pill(StepPitch * (MenuDailyQuest.QuestMaxCount - 1), 14, Theme.Panel).At(0, TrackY).Object;
        // Places are measured from the track's middle, so half its width comes off. With five
        // steps, say, the track is 448 wide and the circles stand at -224, -112, 0, 112 and 224.
        var places = Enumerable.Range(0, MenuDailyQuest.QuestMaxCount)
            .Select(step => track.Icon("kit/circle", 92).Tinted(Theme.Panel).At(StepPitch * step - track.Rect.Width / 2, 0).Object)
            .ToArray();
        Image[] steps = [.. places.Select((place, step) => place.Icon(Ui_ItemIcon.ItemImgName(MenuDailyQuest.GetPrize(quest, step)), 74))];
        // The ticks hang on the card and not on the circles, so that the last of them can also
        // carry a line of text at the card's own measure.
        SceneObject[] ticks = [.. places.Select(place => card.Group("Done").Hidden())];
        // Track and card share their middle in x, so a circle's x holds for both; the height has
        // to be given anew from TrackY.
        foreach (var (tick, place) in ticks.Zip(places))
            tick.Tick(62).At(place.LocalPosition.X + 14, TrackY - 12);
        Line(ticks[^1], "All done for today.", Theme.Quiet);
        return (complete, complete.ClaimButton($"Claim@{quest}", 330, 66, 230), goal, steps, ticks);
    }

    static Label Line(SceneObject card, string text, Color color) =>
        card.Text(text, Theme.Body.Left with { Wrap = false, Color = color }, 560).At(-52, 36);

    // They hang on the goal's text, to hide with it.
    static SceneObject[] TargetIcons(SceneObject goal, int num)
    {
        // The icons of all target elements lie on top of one another on one plate. The array is
        // returned so that the menu can pick which to show.
        var plate = goal.Icon("kit/circle", 100).Tinted(Theme.Panel).At(344 + 108 * num, 28).Object;
        return [.. MenuDailyQuest.TargetIcons.Select(element => plate.Icon(Kit.IconOf(element), 80).Object)];
    }
}
