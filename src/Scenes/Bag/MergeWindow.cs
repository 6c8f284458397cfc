/*
 * Lays out the merge popup and passes its icons, labels and button parts to a MenuBag_ItemGradeUp.
 * The component is created after the parts that it holds, and the clicks are tied last because
 * their handlers are its own methods.
 */
namespace Ravodozevod.Scenes;

/// <summary>Four copies of an item above the one that they merge into.</summary>
static class MergeWindow
{
    public static MenuBag_ItemGradeUp Build(SceneObject parent)
    {
        var popup = parent.Popup("MergeWindow", "Merge", 900, 1120, hue: Hue.Purple);
        var body = popup.Body;
        var copies = body.Row(24).At(0, 350);
        body.Rays(520).At(0, -10);
        body.Icon("icons/arrow_down", 90).At(0, 195).Object.Bob();
        var next = body.ItemIcon(260, Ui_ItemIcon.SHOWTYPE_COUNT.OnlyCount).At(0, -10);
        var merge = body.Button("Merge", "Merge", Hue.Grey, 440, height: 140).At(0, -420);

        // The number of icons in the row follows CopiesPerMerge, but their size of 176 is fixed,
        // so a larger count needs a look at the popup's width of 900.
        var window = popup.Object.Add(new MenuBag_ItemGradeUp
        {
            Icon_CurrentItem = [.. Enumerable.Range(0, MenuBag_ItemGradeUp.CopiesPerMerge).Select(_ => copies.ItemIcon(176))],
            Icon_NextItem = next,
            Icon_ItemCount = body.ItemIcon(100).At(-90, -264),
            Text_ItemCount = body.Text("", Theme.Heading.Left, 300).At(130, -264),
            Img_BtnBg = merge.Face,
            Go_Alarm = merge.Object.Badge(),
            TweenScale = [next.Object.Punch()],
        });
        merge.Click = window.Btn_Upgrade;
        popup.AddClose(window.Btn_Close);
        return window;
    }
}
