/*
 * Builds the rows of the quest board, of one kind for items and another for relics. Both kinds
 * start from Card, which gives the panel, and Face, which adds the texts, the gauge and the prize
 * button. The row's component then gets the face along with the icons of its own kind, and the
 * button is tied to that component's Btn_Select.
 */
namespace Ravodozevod.Scenes;

/// <summary>The rows of the sub-quest screen.</summary>
static class SubQuestBars
{
    const float ButtonWidth = 230;

    static readonly string[] RelicPictures = ["icons/arrow_up", "icons/star", "goods/chest_silver_open"];

    public static MenuSubQuest_Bar ForItem(SceneObject list, int num)
    {
        var row = list.Box($"Quest@{num}", Theme.Inner, 196);
        var card = Card(row, num);
        var icon = card.ItemIcon(150, level: true).At(-404, 5);
        var (face, button) = Face(card, textX: -40, textWidth: 520, "goods/silver_key", "goods/gem");
        // The key and the gem lie on the same spot, so the bar gets both objects to choose
        // between.
        SceneObject[] prizes = [.. face.Img_BtnIcon.Select(image => image.Object)];
        var bar = row.Add(new MenuSubQuest_Bar { Face = face, sc_Icon = icon, Go_Reward = prizes });
        button.Click = bar.Btn_Select;
        return bar;
    }

    public static MenuSubQuest_LoopQuestBar ForRelics(SceneObject list, int num)
    {
        var row = list.Box($"Loop@{num}", Theme.Inner, 330);
        var card = Card(row, num);
        // The rows show relics 2, 6 and 10 of the first group for num 0, 1 and 2.
        var tile = card.Tile(190, tier: 3, Kit.PictureOf(Item.GetRelicNum(0, 4 * num + 2))).At(-384, 5).Object;
        var (face, button) = Face(card, textX: -16, textWidth: 490, "goods/mana_gem");
        // The marks share one corner of the tile, in the order of RelicPictures, which the bar's
        // index into Go_Icon follows.
        SceneObject[] marks = [.. RelicPictures.Select(picture => tile.Icon(picture, 96).At(62, -70).Object)];
        var bar = row.Add(new MenuSubQuest_LoopQuestBar { Face = face, Go_Icon = marks });
        button.Click = bar.Btn_Select;
        return bar;
    }

    /// <summary>
    /// The panel hangs in a group inside the row, so the entrance acts on the group while the row
    /// keeps its place in the list. Each row starts 0.03 after the one above it: row 5 waits 0.15.
    /// </summary>
    static SceneObject Card(SceneObject row, int num) =>
        row.Group("Entrance").Add(new Entrance { Delay = 0.03f * num }).Object.Panel(row.Rect.Width, row.Rect.Height);

    /// <summary>
    /// All the prizes given are drawn at the same spot beside one amount, so a caller that passes
    /// several must see to it that one shows.
    /// </summary>
    static (SubQuestFace Face, Button Button) Face(SceneObject card, float textX, float textWidth, params string[] prizes)
    {
        var gauge = card.Bar(Hue.Blue, textWidth, 46).At(textX, -36);
        var place = card.Box("Prize", ButtonWidth, 148).At(366, 5);
        var ground = place.Picture("quests/button", ButtonWidth, 148);
        var open = ground.Object.Group("Open");
        open.Text("Claim", Theme.Figure, ButtonWidth - 30).At(0, 38);
        open.Badge().SetActive(true);
        var prize = ground.Object.Box("Amount").At(0, -18);
        var waiting = place.Text("Reward", Theme.Small, ButtonWidth - 30).At(0, 38).Tinted(Theme.Quiet);
        // The waiting label hangs on the place and not in this group, so that it can show when the
        // group is off.
        open.Add(new TakesThePlaceOf { Other = waiting.Object });

        var face = new SubQuestFace
        {
            Text_Quest = card.Text("", Theme.Figure.Left, textWidth, 80).At(textX, 36),
            Text_Progress = gauge.Label,
            Slider_Value = gauge.Slider,
            Text_GemCount = prize.Text("", Theme.Figure, 126).At(36, 0),
            Img_BtnBg = ground,
            Img_BtnIcon = [.. prizes.Select(picture => prize.Icon(picture, 68).At(-62, 0))],
            Go_Open = open,
            sc_TweenScale = card.Punch(1.06f),
            Color_Open = Color.Hex(0x5FD84A),
            Color_Lock = Color.Hex(0x2E2858),
            Color_Gray = Theme.Quiet,
        };
        return (face, ground.Object.Pressable("Claim"));
    }
}
