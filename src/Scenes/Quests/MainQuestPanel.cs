/*
 * Builds the two cards of the main quest, one for the chapter and one for the lesson, and hands
 * them to MenuQuest. Both cards fill the same place and start hidden, so it is for the menu to
 * bring one out. The buttons are tied to the menu's methods after it is added.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuQuest"/>.</summary>
static class MainQuestPanel
{
    const float ButtonX = 146, LowerY = -30, ButtonWidth = 170, ButtonHeight = 76;

    public static MenuQuest Build(SceneObject place, SceneObject battleButton)
    {
        var (chapter, chapterText) = Card(place, "Chapter", "goods/silver_key", MenuQuest.ChapterKeys);
        var go = chapter.Button("Go", "Go", Hue.Blue, ButtonWidth, height: ButtonHeight).At(ButtonX, LowerY);
        // It covers the Go button exactly, in place and size, so while it shows, it takes that
        // button's place. The lesson's claim button covers the Bag sign in the same way.
        var claimChapter = chapter.ClaimButton("Claim", ButtonX, LowerY, ButtonWidth, ButtonHeight);

        var (lesson, lessonText) = Card(place, "Lesson", "goods/gem", MenuQuest.TutoGems);
        lesson.Amount("icons/weapon", "Bag", ButtonWidth - 20, Theme.Small).At(ButtonX, LowerY);
        var claimLesson = lesson.ClaimButton("Claim", ButtonX, LowerY, ButtonWidth, ButtonHeight);

        // This mark hangs on the battle button, outside the panel, so hiding the panel's cards
        // does not hide it.
        var mark = battleButton.Badge().At(270, 62);
        var menu = place.Add(new MenuQuest
        {
            Root_Chapter = chapter,
            Text_Explan_Chapter = chapterText,
            Go_Btn_GetItem_Chapter = claimChapter.Object,
            Root_Tuto = lesson,
            Text_Explan_Tuto = lessonText,
            Go_Btn_GetItem_Tuto = claimLesson.Object,
            Go_Alarm_StartBtn = mark,
        });
        go.Click = menu.Btn_GoTargetChapter;
        claimChapter.Click = menu.Btn_GetItem_Chapter;
        claimLesson.Click = menu.Btn_GetItem_Tuto;
        return menu;
    }

    static (SceneObject Root, Label Goal) Card(SceneObject place, string name, string prize, int amount)
    {
        // The card takes its size from the place, which must therefore have its size before Build
        // is called.
        var card = place.Panel(place.Rect.Width, place.Rect.Height).Named(name).Hidden();
        card.Icon("icons/quests", 76).At(-190, LowerY);
        card.Pill(190, 62).At(-44, LowerY).Object.Amount(prize, $"{amount}", 180, Theme.Figure with { Size = 36 });
        return (card, card.Text("", Theme.Figure with { Size = 36 }, place.Rect.Width - 44).At(0, 42));
    }
}
