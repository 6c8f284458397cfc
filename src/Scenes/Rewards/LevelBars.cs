/*
 * Builds the chapter bar in two sizes from one shared routine. LevelBar and SmallLevelBar each
 * make a root, a frame and a start box, and Build fills the frame, taking its measures from the
 * frame's width. Segments makes the ten stage fills, Mark the two prizes that share one place,
 * Alarm and Hint the signs over the level buttons. Everything ends up in a MenuWorld_LevelBar, and
 * the level buttons are added after it because their clicks are its methods.
 */
using static Ravodozevod.Game.MenuWorld_LevelBar;

namespace Ravodozevod.Scenes;

/// <summary>
/// The chapter bar: a plate between the level buttons, the ten stages with the boss's prize at their end, and the battle button.
/// </summary>
public static class LevelBars
{
    const int Stages = 10;
    const float LevelButtonX = 256;

    extension(SceneObject parent)
    {
        /// <summary>The World screen's bar, 1008 by 400.</summary>
        public MenuWorld_LevelBar LevelBar(Action startBattle)
        {
            var root = parent.Box("LevelBar", Theme.Inner, 400);
            var battle = root.Box("Start").At(0, -125);
            var button = battle.Box("Beat").Pulse(0.025f, 0.7f).Button("Battle", "", Hue.Gold, 560, startBattle, height: 150).Object;
            button.Text("Battle", Theme.Title with { Size = 76 }, 300).At(-80, 6);
            button.Pill(170, 88).At(165, 6).Object.Amount("goods/key", $"{Manager.KeysPerRun}", 150, Theme.Caption);
            return Build(root, root.Box("Frame", Theme.Inner, 190).At(0, 60), battle, prizeSize: 150);
        }

        /// <summary>The map chooser's bar, 480 by 150, which has no buttons.</summary>
        public MenuWorld_LevelBar SmallLevelBar()
        {
            var root = parent.Box("LevelBar", 480, 150);
            // The frame sits 17 below the middle to leave room for the plate on its top edge: that
            // edge is at 41, and half of the 64 high plate reaches 73, just inside the root's 75.
            // The start box stays empty and only fills the place of the battle button.
            return Build(root, root.Box("Frame", 480, 116).At(0, -17), root.Box("Start"), prizeSize: 92);
        }
    }

    static MenuWorld_LevelBar Build(SceneObject root, SceneObject frame, SceneObject battle, float prizeSize)
    {
        var size = frame.Rect.Size;
        bool large = size.X > Theme.Width / 2;
        // Three edges are taken off the width: left of the gauge, between gauge and prize, and
        // right of the prize. The large gauge gets 1008 - 150 - 108 = 750, the small one 480 - 92
        // - 48 = 340.
        float edge = large ? 36 : 16, gaugeWidth = size.X - prizeSize - 3 * edge, plateHeight = large ? 104 : 64;
        var ground = frame.Picture("kit/panel", size.X, size.Y);

        var gauge = frame.Box("Gauge", size.X, size.Y);
        var track = gauge.Pill(gaugeWidth, large ? 60 : 36, Theme.Ink).Pin(Align.Left, edge, large ? -18 : -12);
        var segments = Segments(track.Object);
        var prize = gauge.Box("Prize", prizeSize, prizeSize).Pin(Align.Right, edge, large ? 8 : 4);

        // The large plate is centred on the frame, between the level buttons; the small one is
        // centred on the gauge instead, at -240 + 16 + 170 = -54, and is as wide as it.
        var head = frame.Box("Head").At(large ? 0 : -size.X / 2 + edge + gaugeWidth / 2, size.Y / 2);
        var plate = head.Box("Plate", large ? 392 : gaugeWidth, plateHeight).PopIn(0.8f);
        var plain = plate.Slab(Hue.Blue, plate.Rect.Width, plateHeight);
        var target = plate.Slab(Hue.Purple, plate.Rect.Width, plateHeight).Object;
        target.Icon("icons/quests", plateHeight * 0.7f).Pin(Align.TopLeft, -14, -18).Turned(12);
        // The small bar builds these controls too and keeps them switched off, so the fields of
        // the menu are filled in both sizes.
        var controls = head.Box("Controls").SetActive(large);

        var locked = frame.Box("Locked").At(0, -size.Y * 0.1f);
        // Both lock reasons and both prize marks occupy the same spot as their partner, and the
        // order within each array is what the menu indexes by.
        var bar = root.Add(new MenuWorld_LevelBar
        {
            Go_StageGauge = gauge,
            Go_Gauge_Complete_10 = segments,
            Go_Btn_BattleStart = battle,
            Go_Lock_MapLv = locked,
            Go_LockReason = [Saying("icons/lock", "Clear the chapter before"), Saying("icons/crown", "Nothing left to conquer")],
            Go_MapLv = plate,
            Text_Lv = plate.Text("", large ? Theme.Heading : Theme.Small with { Size = 34 }, plate.Rect.Width - 50).At(0, 4),
            Go_ChapterBg = [plain.Object, target],
            Go_ChangeLv = [.. Enum.GetValues<ChangeSet>().Select(set => controls.Box($"{set}"))],
            Go_AlarmItem = [Alarm(controls, -1), Alarm(controls, 1)],
            Img_BarBg_Up = plain,
            Img_BarBg_Down = ground,
            Gem = Mark(prize, "goods/gem", tier: 3),
            DailyItem = Mark(prize, "goods/coin", tier: 1),
            Text_ResetTime = prize.Text("", Theme.Small, prizeSize + 50).At(0, 6 - prizeSize / 2).Tinted(Theme.Gold),
            Go_Tuto_GotoCompleteChapter = Hint(controls),
        });
        // Casting the set to an index works only while the values of ChangeSet run from 0 without
        // gaps, as the boxes were made in the order of Enum.GetValues. The box for Both gets its
        // own pair of buttons.
        foreach (var set in new[] { ChangeSet.DownOnly, ChangeSet.Both })
            bar.Go_ChangeLv[(int)set].IconButton("LevelDown", "icons/minus", bar.Btn_LevelDown, Hue.Dark, 96).At(-LevelButtonX, 0);
        foreach (var set in new[] { ChangeSet.UpOnly, ChangeSet.Both })
            bar.Go_ChangeLv[(int)set].IconButton("LevelUp", "icons/plus", bar.Btn_LevelUp, Hue.Dark, 96).At(LevelButtonX, 0);
        return bar;

        SceneObject Saying(string icon, string text) =>
            locked.Amount(icon, text, size.X - 2 * edge, large ? Theme.Caption : Theme.Small).Object;
    }

    static SceneObject[] Segments(SceneObject track)
    {
        const float Border = 8, Gap = 4;
        var size = track.Rect.Size;
        // A stretch as wide as the track is high stays free at the right for the boss icon. The
        // large track, 750 by 60, gives a pitch of 68.2, and the last segment's share ends 60
        // short of the right end.
        float pitch = (size.X - size.Y - Border) / Stages;
        // The cells stay as the empty track, and only the green fills inside them are returned.
        // ToArray creates them once and at this point, before the boss icon; a lazy sequence would
        // build new cells whenever it was read.
        var segments = Enumerable.Range(0, Stages).Select(i =>
        {
            var cell = track.Pill(pitch - Gap, size.Y - 2 * Border, Theme.Panel).At(Border + (i + 0.5f) * pitch - size.X / 2, 0).Object;
            return cell.Picture(Kit.FillOf(Hue.Green), 0, 0).Cover().Object.Add(new Entrance { Delay = 0.03f * i }).Object;
        }).ToArray();
        track.Icon(Kit.IconOf(Manager_Skill.TYPE.Boss), size.Y * 1.5f).Pin(Align.Right, -size.Y * 0.35f);
        return segments;
    }

    static LevelBarMark Mark(SceneObject prize, string picture, int tier)
    {
        float size = prize.Rect.Width;
        var holder = prize.Box("Mark");
        var mark = holder.Tile(size, tier).Object.Hidden();
        var reward = mark.Box("Reward");
        reward.Icon(picture, size * 0.66f).At(0, size * 0.06f).Object.Bob(0, 5);
        // The component sits on the holder rather than on the mark, so hiding the mark does not
        // switch the component off. The check lies exactly over the reward's icon, ready to take
        // its place.
        return holder.Add(new LevelBarMark
        {
            Go_Mark = mark,
            Go_Reward = reward,
            Go_Check = mark.Icon("kit/check", size * 0.66f).At(0, size * 0.06f).Object,
            sc_TweenScale = mark.Punch(1.6f),
            Text_Count = reward.Text("", Theme.Small with { Size = size > 100 ? 38 : 28 }, size + 24).At(0, 12 - size / 2),
        });
    }

    /// <summary>A coin hopping over the button that leads to it.</summary>
    static SceneObject Alarm(SceneObject controls, int side)
    {
        var alarm = controls.Box("Alarm").At(side * LevelButtonX, 100).Bob(0, 14, 0.4f).Hidden();
        alarm.Icon("kit/right", 50).Tinted(Theme.Gold).Turned(-90).At(0, -38);
        alarm.Icon("goods/coin", 68).At(0, 8);
        return alarm;
    }

    static SceneObject Hint(SceneObject controls) =>
        controls.Tag("Boss coins are ready!", Hue.Green, 440).At(0, 96).Object.Bob(0, 10).Hidden();
}
