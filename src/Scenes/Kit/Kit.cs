namespace Ravodozevod.Scenes;

/// <summary>
/// The widgets of every screen. Each method adds one to the centre of a parent and returns it;
/// <see cref="Placing"/> moves it from there.
/// </summary>
public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle that groups things.</summary>
        public SceneObject Box(string name, float width = 0, float height = 0)
        {
            var box = parent.AddChild(name);
            box.Add(new UiRect { Size = new Vector2(width, height) });
            return box;
        }

        /// <summary>An empty rectangle as large as its parent.</summary>
        public SceneObject Group(string name) => parent.Box(name).Cover();

        /// <summary>A canvas-sized root that draws at one of the <see cref="UiOrder"/>s.</summary>
        public SceneObject Layer(string name, int order) => parent.Box(name, World.Current.Ui.Size.X, World.Current.Ui.Size.Y)
            .Add(new Canvas { Order = order }).Object;

        public Image Picture(string? path, float width, float height) =>
            parent.Box(path?[(path.LastIndexOf('/') + 1)..] ?? "Picture", width, height).Add(new Image { Picture = path });

        public Image Icon(string? path, float size) => parent.Picture(path, size, size);

        public Image Solid(Color color, float width, float height) => parent.Picture(Image.Solid, width, height).Tinted(color);

        public Label Text(string text, TextStyle style, float width, float height = 0) =>
            parent.Box("Text", width, height > 0 ? height : style.Size * 1.25f).Add(new Label(style) { Text = text });

        /// <summary>Children side by side. The origin says which point of the whole row lies at the object's position.</summary>
        public SceneObject Row(float gap, Align origin = Align.Center) => parent.Grid(int.MaxValue, gap, origin).Named("Row");

        public SceneObject Column(float gap, Align origin = Align.Center) => parent.Grid(1, gap, origin).Named("Column");

        public SceneObject Grid(int columns, float gap, Align origin = Align.Center) =>
            parent.Box("Grid").Add(new Flow { Columns = columns, Gap = gap, Origin = origin }).Object;

        /// <summary>A clipped view whose content the caller sizes and fills, from the content's origin down or to the right.</summary>
        public ScrollView Scroll(float width, float height, bool horizontal = false)
        {
            var view = parent.Box("Scroll", width, height).Add<Mask>().Object;
            var content = view.Box("Start").Pin(horizontal ? Align.Left : Align.Top).Box("Content");
            var scroll = view.Add(new ScrollView { Content = content.Rect, Horizontal = horizontal });
            if (!horizontal) view.Add(new ScrollThumb { View = scroll, Thumb = view.Pill(10, 80, Theme.Quiet.WithAlpha(0.35f)) });
            return scroll;
        }

        /// <summary>A scrolling list or grid that arranges and measures whatever is added to <c>Content.Object</c>.</summary>
        public ScrollView List(float width, float height, int columns = 1, float gap = 20)
        {
            var scroll = parent.Scroll(width, height);
            scroll.Content.Object.Add(new Flow { Columns = columns, Gap = gap, Origin = Align.Top, Padding = gap });
            return scroll;
        }
    }

    /// <summary>Has the label show a text of the game-text table, with its marked words in gold and any "?" filled in.</summary>
    public static Label Localized(this Label label, int number, string? slot = null, string suffix = "") =>
        label.Object.Add(new Ui_Text_Localization
        {
            TextNum = number,
            TextAdd = suffix,
            ActiveChangeText = slot is not null,
            Change_Text = slot ?? "",
            ActiveColorText = true,
            ColorText = Theme.Gold,
        }).Text_Ui;

    /// <summary>The picture of a button's or a tab's face.</summary>
    public static string SlabOf(Hue hue) => "kit/slab_" + hue.ToString().ToLowerInvariant();

    /// <summary>The picture of a bar's fill.</summary>
    public static string FillOf(Hue hue) => "kit/bar_" + hue.ToString().ToLowerInvariant();
}
