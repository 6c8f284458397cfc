/*
 * Builds the revive offer and joins its buttons to a MenuResurrection. Build lays out the
 * countdown ring, two alternative button groups and the way out, then adds the window and sets the
 * handlers, which are its methods. Gems makes the gem button for either group.
 */
namespace Ravodozevod.Scenes;

/// <summary>The offer to revive: a winged heart in a ring that runs out.</summary>
static class ReviveOffer
{
    // The buttons stand above the move stick, where the fight's last presses land, and take none in the first moment.
    const float ClockY = 250, RibbonLift = 420, CaptionY = -110, ButtonY = -270, NoteY = -390, GiveUpY = -500, Settling = 1;

    public static MenuResurrection Build(SceneObject ui)
    {
        var root = ui.Overlay("Revive");
        var body = root.Group("Body").PopIn();
        var clock = body.Box("Clock").At(0, ClockY);
        clock.Rays(1100, Theme.Red.WithAlpha(0.6f));
        clock.Icon("kit/circle", 560).Tinted(Theme.Ink);
        // The ring is made of discs laid over one another, so their order counts. Gold of 540
        // under ink of 476 leaves a band of (540 - 476) / 2 = 32, the only part of the radial fill
        // that shows.
        var timeLeft = clock.Icon("kit/circle", 540).Tinted(Theme.Gold);
        timeLeft.Fill = FillMode.Radial;
        clock.Icon("kit/circle", 476).Tinted(Theme.Ink);
        clock.Icon("kit/circle", 460).Tinted(Theme.Panel);
        clock.Picture("run/winged_heart", 860, 430).At(0, 6).Object.Pulse(0.04f);
        var count = clock.Text("", Theme.Huge with { Size = 170 }, 300).At(0, 10);
        body.Ribbon("Rise again?", 640).At(0, ClockY + RibbonLift);
        body.Text("Keep your skills and fight on!", Theme.Caption, 900).At(0, CaptionY);

        SceneObject gemsOnly = body.Box("GemsOnly"), both = body.Box("GemsOrAd");
        // The gem button exists twice, wide and alone or narrower beside the advert. Both captions
        // go to Text_Price_Gem, so the price can be written to either. The pair stands 480 apart
        // and is 440 wide, which leaves 40 between.
        KitButton[] gems = [Gems(gemsOnly, 0, 560), Gems(both, 240, 440)];
        var ad = both.AdButton("Half health", 440).At(-240, ButtonY);
        var giveUp = body.Button("GiveUp", "End the run", Hue.Dark, 420, height: 96).At(0, GiveUpY);

        var window = root.Add(new MenuResurrection
        {
            Text_Count = count,
            Text_Gem = root.Currency("goods/gem", 370).Pin(Align.TopRight, Theme.Margin, Theme.Margin).Label,
            Text_RemainAdCount = both.Text("", Theme.Body, 440, 60).At(-240, NoteY),
            Text_Price_Gem = [.. gems.Select(button => button.Caption)],
            go_Counter = count.Object.PopIn(1.6f),
            go_Btn_Gem = gemsOnly,
            go_Btn_Gem_Ad = both,
            Img_TimeLeft = timeLeft,
        });
        (ad.Armed(Settling).Click, giveUp.Armed(Settling).Click) = (window.Btn_Ad, window.Btn_Close);
        foreach (var button in gems)
            button.Armed(Settling).Click = window.Btn_Gem;
        return window;
    }

    static KitButton Gems(SceneObject parent, float x, float width) =>
        parent.PriceButton("Gems", "Full health", "goods/gem", Hue.Gold, width).At(x, ButtonY);
}
