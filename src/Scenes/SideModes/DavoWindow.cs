/*
 * Builds the forge popup from top to bottom and hands its changeable parts to one
 * WinBlacksmithKing component. Build makes the shared pieces first, then creates the component,
 * whose initializer makes the remaining labels and marks as it fills the fields. Star, Mark and
 * Lack each return the one object that the component is given to work with. Several parts share a
 * place on the popup, so the component must keep them from showing together. Clicks are connected
 * last, because they point at methods of the finished component.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="WinBlacksmithKing"/>: the smith at his forge, with the item on the anvil.</summary>
static class DavoWindow
{
    /// <summary>
    /// ButtonY is shared by the battle button and the locked pill, which stand in the same spot.
    /// </summary>
    const float Width = 900, ButtonY = -640;

    public static WinBlacksmithKing Build(SceneObject ui)
    {
        var popup = ui.Popup("Davo", "The Forge", 980, 1540, UiOrder.Dialog, Hue.Red);
        var body = popup.Body;
        var forge = body.Picture("davo/forge", Width, 480).At(0, 430).Object;
        forge.Picture("davo/smith", 440, 440).At(-190, -14).Object.Pulse(0.015f, 1.2f);
        forge.Rays(420).At(220, 50);
        // The icon hangs in the forge picture, at nearly the same point as the rays, so that the
        // item stays on the anvil if the forge is moved.
        var icon = forge.Box("Item").At(220, 56).Bob(0, 10, 1).ItemIcon(190, level: true);

        var stars = body.Row(10).At(0, 64);
        var stat = body.Well(Width, 190).At(0, -86);
        var challenge = body.Box("Challenge").At(0, -300);
        // Two panels of 440 at -230 and 230 span -450 to -10 and 10 to 450, which fills Width and
        // leaves a gap of 20.
        var enemies = challenge.Panel(440, 200).At(-230, 0);
        var reward = challenge.Panel(440, 200).At(230, 0);
        enemies.Icon("icons/skull", 90).At(0, 42);
        reward.Icon("goods/gems_2", 120).At(0, 44);
        // The column of lacks and the promise below it both stand at (0, -180), so text from both
        // would overlap.
        var lacks = challenge.Column(0).At(0, -180);
        const string Promise = "Beat the smith and he forges this stat stronger for good. No keys needed.";
        var promise = challenge.Text(Promise, Theme.Body, 760, 100).At(0, -180);
        // Made ahead of the component because it needs the promise as its counterpart; it then
        // becomes the second entry of Go_TargetState, after the normal mark.
        var hard = Mark(enemies, "Hard", Hue.Red).Add(new TakesThePlaceOf { Other = promise.Object }).Object;

        var battle = body.Button("Battle", "Battle", Hue.Gold, 520, icon: "icons/sword", height: 144).At(0, ButtonY);
        var locked = body.Pill(700, 120).At(0, ButtonY).Object;
        var finished = body.Box("Finished").At(0, -440);
        finished.Emblem("icons/crown", 220, Theme.Gold).At(0, 60);
        finished.Text("Fully forged!", Theme.Title, Width).At(0, -150).Tinted(Theme.Gold);

        var window = popup.Object.Add(new WinBlacksmithKing
        {
            sc_Icon = icon,
            Text_Lv = body.Text("", Theme.Heading, Width).At(0, 142),
            Go_TierMark = [.. Enumerable.Range(0, WinBlacksmithKing.TierCount).Select(_ => Star(stars))],
            sc_IconSkillType = stat.ElementIcon(130).At(-350, 0),
            Text_PassiveName = stat.Text("", Theme.Body.Left, 680, 50).At(80, 44),
            Text_PassiveStat = stat.Text("", Theme.Title.Left, 680).At(80, -24),
            Go_Challenge = challenge,
            Text_EnemyLv = enemies.Text("", Theme.Figure, 400).At(0, -44),
            Text_RewardGem = reward.Text("", Theme.Caption, 400).At(0, -44).Tinted(Theme.Gold),
            Go_TargetState = [Mark(enemies, "Normal", Hue.Green), hard],
            Go_LackState =
                [Lack(lacks, "icons/sword", "Your attack is too weak"), Lack(lacks, "icons/heart", "Your HP and defense are too low")],
            Go_Btn = [battle.Object, locked, finished],
            Text_Unlock = locked.Amount("icons/lock", "", 660, Theme.Caption).Label,
        });
        // The method group needs an existing window, so this cannot move above the initializer.
        battle.Click = window.Btn_Battle;
        popup.AddClose(window.Btn_Close);
        return window;
    }

    /// <summary>
    /// Two stars lie on each other: a dark one that stays in the row, and a child of the same size,
    /// which is returned. Hiding the child leaves the dark star as an empty place.
    /// </summary>
    static SceneObject Star(SceneObject row) =>
        row.Icon("icons/star", 72).Tinted(Theme.Ink.WithAlpha(0.7f)).Object.Icon("icons/star", 72).Object;

    static SceneObject Mark(SceneObject card, string word, Hue hue) => card.Tag(word, hue, 160).Pin(Align.TopLeft, -6, -12).Object;

    static SceneObject Lack(SceneObject column, string icon, string text) =>
        column.Amount(icon, text, Width, Theme.Figure with { Size = 36, Color = Theme.Red }).Object;
}
