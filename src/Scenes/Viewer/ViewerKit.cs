namespace Ravodozevod.Scenes;

/// <summary>The viewer's smaller and plainer widgets.</summary>
static class ViewerKit
{
    public const float Height = 88;

    public static readonly TextStyle Note = Theme.Body with { Size = 28, MinSize = 22, Wrap = false };

    /// <summary>For what players wrote: it reads no tags.</summary>
    public static readonly TextStyle Cell =
        new() { Font = Font.Bold, Size = 38, MinSize = 26, Align = Align.Left, RichText = false, Outline = 0.08f };

    extension(SceneObject parent)
    {
        public KitButton ToolButton(string name, string caption, Hue hue, float width, Action? click = null) =>
            parent.Button(name, caption, hue, width, click, height: Height);

        /// <summary>The face of a button whose colour tells a state; it is made pressable once its handler exists.</summary>
        public Image FlatButton(string caption, float width, float height = Height)
        {
            var face = parent.Plate(width, height, ViewerColors.Gray);
            face.Object.Text(caption, Theme.Figure with { Size = 36 }, width - 16);
            return face;
        }

        /// <param name="degrees">Anticlockwise from pointing right.</param>
        public KitButton ArrowButton(string name, float degrees, Action? click, bool twice = false)
        {
            var button = parent.ToolButton(name, "", Hue.Dark, Height, click);
            var arrows = button.Object.Box("Arrows").At(0, 4).Turned(degrees);
            foreach (float x in (float[])(twice ? [-10, 10] : [0]))
                arrows.Icon("kit/right", 40).At(x, 0);
            return button;
        }
    }
}
