namespace Ravodozevod.Scenes;

// The pieces of something on offer.
public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>A raised card in a strong colour.</summary>
        public SceneObject Card(float width, float height, Color color) => parent.Picture("store/card", width, height).Tinted(color).Object;

        /// <summary>A halo and slow rays, for behind something on sale.</summary>
        public SceneObject Spotlight(float size)
        {
            var light = parent.Box("Spotlight");
            light.Glow(size, Color.White.WithAlpha(0.55f));
            light.Rays(size, Color.White.WithAlpha(0.4f));
            return light;
        }

        /// <summary>A few letters on a throbbing red seal.</summary>
        public SceneObject Seal(string text, float size)
        {
            var seal = parent.Icon("store/seal", size).Object.Turned(12).Pulse(0.07f, 0.6f);
            seal.Text(text, Theme.Figure with { Size = size * 0.38f }, size * 0.8f);
            return seal;
        }

        /// <summary>An item icon without its tile, for goods that should stand in the light of their card.</summary>
        public Ui_ItemIcon BareIcon(float size)
        {
            var icon = parent.ItemIcon(size);
            icon.Img_Bg.Hidden();
            icon.Object.Find("tile_gloss")!.Hidden();
            return icon;
        }

        /// <summary>What stands in place of a button whose offer has been used.</summary>
        public Captioned Spent(string icon, string text, float width, float height = 104) =>
            parent.Plate(width, height, Theme.Ink.WithAlpha(0.7f)).Named("Spent").Object
                .Amount(icon, text, width - 24, Theme.Small with { Size = 34 });

        /// <summary>The button "Ad", which offers for an ad what its neighbour sells.</summary>
        public KitButton AdButton(string action, float width)
        {
            var button = parent.PriceButton("Ad", action, "icons/ad", Hue.Blue, width);
            button.Caption.Text = "Free";
            return button;
        }
    }
}
