namespace Ravodozevod.Scenes;

public static partial class Kit
{
    const float DimAlpha = 0.8f, WipeEdge = 240;

    /// <summary>The name of the dimmed ground of an overlay.</summary>
    public const string DimName = "Dim";

    /// <summary>The name of a ribbon, which holds a window's or a screen's title.</summary>
    public const string RibbonName = "Ribbon";

    /// <summary>The picture of a window's frame.</summary>
    public const string WindowPicture = "kit/window";

    static readonly Color Sunlight = Color.Hex(0xFFDC0A, 0.8f);
    static readonly Color[] TailColors = Theme.Palette(0xDB8512, 0x2B9A3F, 0x2A66CF, 0xC42C48, 0x7637C8, 0x69708E, 0x322B5E);
    static readonly (float X, float Y, float Seconds)[] Stars =
        [(-0.36f, 0.28f, 0.55f), (0.38f, 0.14f, 0.8f), (0.2f, -0.34f, 0.65f), (-0.3f, -0.2f, 0.95f)];

    extension(SceneObject parent)
    {
        /// <summary>A full screen on the opaque backdrop. Like a popup it starts hidden and takes all input.</summary>
        public SceneObject Screen(string name, int order = UiOrder.Screen)
        {
            var screen = parent.Overlay(name, order, dim: 0);
            screen.Backdrop();
            return screen;
        }

        public Image Backdrop() => parent.Group("Backdrop").Add(new Image { Picture = "kit/backdrop", Opaque = true });

        /// <summary>A hidden, canvas-sized layer that dims what lies beneath and keeps all input from it.</summary>
        public SceneObject Overlay(string name, int order = UiOrder.Popup, float dim = DimAlpha)
        {
            var overlay = parent.Layer(name, order).Hidden().Add<Blocker>().Object.Add<Uncovering>().Object;
            if (dim > 0) overlay.Group(DimName).Add(new Image { Color = Theme.Ink.WithAlpha(dim) }).Object.FadeIn();
            return overlay;
        }

        /// <summary>A hidden window that pops in over a dimmed screen. Its title takes the top 90 of the body.</summary>
        public Popup Popup(string name, string title, float width, float height, int order = UiOrder.Popup, Hue hue = Hue.Blue)
        {
            var root = parent.Overlay(name, order);
            var body = root.Picture(WindowPicture, width, height).Named("Body").Object.PopIn();
            var heading = body.Ribbon(title, MathF.Min(width - 330, 660), hue).Pin(Align.Top, 0, -56);
            return root.Add(new Popup { Body = body, Title = heading.Label });
        }

        /// <summary>A raised card.</summary>
        public SceneObject Panel(float width, float height) => parent.Picture("kit/panel", width, height).Object;

        /// <summary>A sunken area, for a list or a group of figures.</summary>
        public SceneObject Well(float width, float height) => parent.Picture("kit/well", width, height).Object;

        public Image Slab(Hue hue, float width, float height) => parent.Picture(SlabOf(hue), width, height);

        /// <summary>A flat rectangle with round corners.</summary>
        public Image Plate(float width, float height, Color color) => parent.Picture("kit/round", width, height).Tinted(color);

        /// <summary>A flat shape with round ends; dark unless given a colour.</summary>
        public Image Pill(float width, float height, Color? color = null) =>
            parent.Picture("kit/pill", width, height).Tinted(color ?? Theme.Ink.WithAlpha(DimAlpha));

        /// <summary>A title on a ribbon, whose tails reach 70 beyond the width on each side.</summary>
        public Captioned Ribbon(string title, float width, Hue hue = Hue.Red)
        {
            var ribbon = parent.Box(RibbonName, width, 128);
            ribbon.Picture("kit/ribbon_tails", width + 140, 110).At(0, -26).Tinted(TailColors[(int)hue]);
            var face = ribbon.Slab(hue, width, 128);
            return ribbon.Add(new Captioned { Image = face, Label = ribbon.Text(title, Theme.Title, width - 56).At(0, LipLift) });
        }

        /// <summary>A heading between two rules, across a list or a page.</summary>
        public SceneObject Divider(string title, float width = Theme.Inner)
        {
            var divider = parent.Box("Divider", width, 80);
            float rule = (width - divider.Text(title, Theme.Caption, width).PreferredWidth) / 2 - 28;
            divider.Pill(rule, 6, Theme.Quiet.WithAlpha(0.25f)).Pin(Align.Left);
            divider.Pill(rule, 6, Theme.Quiet.WithAlpha(0.25f)).Pin(Align.Right);
            return divider;
        }

        public Image Glow(float size, Color? color = null) => parent.Icon("kit/glow", size).Tinted(color ?? Color.White.WithAlpha(0.4f));

        /// <summary>Slowly turning rays, for behind a reward.</summary>
        public Image Rays(float size, Color? color = null) =>
            parent.Box("Rays", size, size).Spin().Add(new Image { Picture = "kit/rays", Color = color ?? Sunlight, Additive = true });

        /// <summary>A few twinkling stars over a square of the size.</summary>
        public SceneObject Sparkles(float size)
        {
            var sparkles = parent.Box("Sparkles", size, size);
            foreach (var (x, y, seconds) in Stars)
                sparkles.Icon("kit/sparkle", size * 0.2f).At(x * size, y * size).Object.Scaled(0.25f).Pulse(3, seconds);
            return sparkles;
        }

        /// <summary>The hidden screen wipe, which swallows input while it runs.</summary>
        public Ui_Fade Wipe()
        {
            const float Away = Theme.Width + WipeEdge;
            var wipe = parent.Overlay("Wipe", UiOrder.Wipe, dim: 0);
            var cover = wipe.Box("Cover", Theme.Width, Theme.Height).At(-Away, 0).Add(new Image
            {
                Color = Theme.Ink,
                Opaque = true,
            }).Object;
            cover.Picture("kit/wipe_edge", WipeEdge, Theme.Height).Pin(Align.Right, 4 - WipeEdge);
            cover.Picture("kit/wipe_edge", WipeEdge, Theme.Height).Pin(Align.Left, 4 - WipeEdge).Turned(180);
            cover.Glow(700, Theme.Panel);
            cover.Icon("icons/sword", 240).Object.Bob();
            SceneObject left = wipe.Box("Left").At(-Away, 0), right = wipe.Box("Right").At(Away, 0);
            return wipe.Add(new Ui_Fade { Tm_L = left, Tm_C = wipe.Box("Centre"), Tm_R = right, Tm_Img = cover });
        }
    }
}
