/*
 * Builds the store's package banner and connects its buttons. Build lays out the banner, has
 * Package make one hidden page for each entry of Catalogue.Packages, and hands pages, title and
 * arrows to a MenuStore_Package. Package uses Entry for an item's icon and CountLabel for the
 * empty label beneath it. The click handlers are methods of the new components, so they can be set
 * only once those exist.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuStore_Package"/>: one banner, on which the chapters' packages take turns.</summary>
static class PackageSection
{
    /// <summary>
    /// The banner is 560 high and centred at 280 - 600 = -320, so it spans -40 to -600 and leaves
    /// 40 above it for the overhanging ribbon.
    /// </summary>
    public const float Height = 600;

    const string Present = "store/present";

    // The arrows overhang the banner, but stay within the screen's margin.
    const float ArrowX = 458;

    public static MenuStore_Package Build(SceneObject section)
    {
        var banner = section.Picture("store/package", Theme.Inner, 560).At(0, 280 - Height).Object;
        MenuStore_PackageBox[] boxes = [.. Enumerable.Range(0, Catalogue.Packages.Length).Select(chapter => Package(banner, chapter))];
        var title = banner.Ribbon("", 800, Hue.Purple).At(0, 272).Scaled(0.8f).Label;
        title.Style = Theme.Heading;
        title.Object.PopIn();
        var back = banner.IconButton("PreviousPackage", "kit/left", hue: Hue.Blue, size: 88).At(-ArrowX, -20);
        var next = banner.IconButton("NextPackage", "kit/right", hue: Hue.Blue, size: 88).At(ArrowX, -20);

        var packages = section.Add(new MenuStore_Package
        {
            Text_ChapterNum = title,
            sc_PackageBox = boxes,
            Go_Btn_Change = [back.Object, next.Object],
        });
        back.Click = packages.Btn_Back;
        next.Click = packages.Btn_Next;
        return packages;
    }

    /// <summary>
    /// The chapter is the index into Catalogue.Packages and also forms the product's id, as in
    /// "package_0", so reordering the catalogue changes which package an id stands for.
    /// </summary>
    static MenuStore_PackageBox Package(SceneObject banner, int chapter)
    {
        var (name, first, second) = Catalogue.Packages[chapter];
        var page = banner.Box("Package").Hidden();
        var gift = page.Box("Gift").At(-254, -50).PopIn();
        gift.Icon(Present, 340).Object.Pulse(0.04f, 0.7f).Sparkles(400);
        page.Text(name, Theme.Title, 800).At(0, 162);
        page.Icon("kit/plus", 56).At(190, 22);
        // The entries stand 128 to either side of the plus at 190.
        Ui_ItemIcon[] icons = [Entry(page, 62), Entry(page, 318)];
        var product = new Product($"package_{chapter}", name, Present);
        var button = page.Button("GetPackage", App.Services.Purchases.Price(product), Hue.Green, 436, height: 112).Spending().At(190, -188);

        var box = page.Add(new MenuStore_PackageBox
        {
            Product = product,
            sc_Icon = icons,
            Text_Count = [.. icons.Select(icon => CountLabel(icon.Object))],
            ItemList = [first.Kind, second.Kind],
            ItemCount = [first.Count, second.Count],
        });
        button.Click = box.Btn_Purchase;
        return box;
    }

    static Ui_ItemIcon Entry(SceneObject page, float x)
    {
        page.Plate(196, 196, Theme.Ink.WithAlpha(0.55f)).At(x, 18).Object.Spotlight(200);
        return page.BareIcon(190).At(x, 24);
    }

    static Label CountLabel(SceneObject icon) =>
        icon.Pill(228, 54, Theme.Ink).At(0, -104).Object.Text("", Theme.Figure with { Size = 36 }, 208);
}
