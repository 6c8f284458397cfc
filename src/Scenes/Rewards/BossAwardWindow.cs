/*
 * Builds the window that pays out a beaten boss and hands its parts to MenuIngame_BossAward. Three
 * layouts share the middle of the window: a first clear with news of a skill, a plain first clear
 * and a repeated win with coins alone. FirstClear makes the first two, so their labels come back
 * as pairs. The close button gets its click last, because the handler belongs to the award object.
 */
namespace Ravodozevod.Scenes;

/// <summary>The award over the stopped battle: the boss's hoard, the prizes, and the news of a new god.</summary>
static class BossAwardWindow
{
    public static MenuIngame_BossAward Build(SceneObject ui)
    {
        var window = ui.Overlay("BossAward", dim: 0.88f);
        window.Emblem("results/hoard", 460, Theme.Gold, Ui_Fx.FX.GetMoney).At(0, 590);
        Confetti.Add(window).At(0, 520);
        window.Ribbon("Boss defeated!", 700).At(0, 350).Object.PopIn(2.2f, 0.3f);

        var withSkill = FirstClear(window, "WithSkill", 0);
        var plain = FirstClear(window, "FirstClear", -120);
        var news = withSkill.Root.Panel(780, 270).At(0, -370).Add(new Entrance { Delay = 0.8f, Burst = Ui_Fx.FX.Upgrade }).Object;
        news.Rays(400, Theme.Purple.WithAlpha(0.7f)).At(-250, 0);
        news.Tag("NEW SKILLS", Hue.Purple, 280).Pin(Align.TopRight, 30, -26);
        news.Text("Look for this sign on the doors.", Theme.Body.Left, 470, 96).At(115, -50);

        var repeat = window.Box("Repeat").At(0, -120);
        repeat.Text("Hourly bounty", Theme.Heading, Theme.Inner).At(0, 250);
        var coins = repeat.PrizeCard("goods/coins_2", 460, 0.35f, Ui_Fx.FX.GetMoney);
        repeat.Text("This boss pays again in an hour.", Theme.Body, Theme.Inner, 60).At(0, -240);

        var close = window.ClosingButton("Collect", -680);
        // The arrays here are read by position: the gem and coin counts hold the skill layout
        // first, then the plain one. The skill icons follow the order of NewSkillTypes and lie on
        // one spot, so showing several at once would stack them.
        var award = window.Add(new MenuIngame_BossAward
        {
            Go_btn_Close = close.Object.Parent!,
            Go_Root_Gem_Money_NewSkill = withSkill.Root,
            Go_Root_Gem_Money = plain.Root,
            Go_Root_Money = repeat,
            Go_NewSkillType =
                [.. MenuIngame_BossAward.NewSkillTypes.Select(skill => news.Icon(Kit.IconOf(skill.Type), 200).At(-250, 0).Object)],
            Text_NewSkillType = news.Text("", Theme.Title.Left, 470).At(115, 45),
            Text_Money_Count = coins.Label,
            Text_NewBossGemCount = [withSkill.Gems, plain.Gems],
            Text_NewBossMoneyCount = [withSkill.Coins, plain.Coins],
        });
        close.Click = award.btn_Close;
        return award;
    }

    static (SceneObject Root, Label Gems, Label Coins) FirstClear(SceneObject window, string name, float y)
    {
        var root = window.Box(name).At(0, y);
        // The heading moves up as the box moves down: at y 0 it stands at 210, at y -120 at 250,
        // which is the height of the repeat layout's heading.
        root.Text("First clear", Theme.Heading, Theme.Inner).At(0, 210 - y / 3);
        return (root,
            root.PrizeCard("goods/gems_3", 376, 0.3f, Ui_Fx.FX.AddItem).At(-202, -10).Label,
            root.PrizeCard("goods/coins_2", 376, 0.55f, Ui_Fx.FX.GetMoney).At(202, -10).Label);
    }
}
