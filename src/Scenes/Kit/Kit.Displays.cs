namespace Ravodozevod.Scenes;

public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>An icon and an amount, which stay centred together whatever the text.</summary>
        public Captioned Amount(string? icon, string text, float width, TextStyle? style = null)
        {
            style ??= Theme.Figure;
            float size = style.Size * 1.5f, room = icon is null ? 0 : size + 8;
            var amount = parent.Box("Amount", width, size);
            var label = amount.Text(text, style, width - room).At(room / 2, 0);
            var image = label.Object.Icon(icon, size);
            if (icon is not null) image.Object.Add(new LeadingIcon { Label = label, Distance = room - size / 2 });
            return amount.Add(new Captioned { Image = image, Label = label });
        }

        /// <summary>A balance on a dark pill, with its icon over the left end.</summary>
        public Captioned Currency(string icon, float width = 290)
        {
            var pill = parent.Pill(width, 68).Named("Currency").Object;
            var label = pill.Text("0", Theme.Figure.Right, width - 96).Pin(Align.Right, 24);
            return pill.Add(new Captioned { Image = pill.Icon(icon, 88).Pin(Align.Left, -22), Label = label });
        }

        /// <summary>A sunken line that starts with an icon and a text; a control may follow on the right.</summary>
        public SceneObject IconLine(string icon, string text, TextStyle style, float width, float height = 130)
        {
            const float TextInset = 136;
            var line = parent.Well(width, height);
            line.Icon(icon, 90).Pin(Align.Left, 24);
            line.Text(text, style.Left, width - TextInset - 20, height - 16).Pin(Align.Left, TextInset);
            return line;
        }

        /// <summary>A word on a small coloured pill, such as a grade or "NEW".</summary>
        public Captioned Tag(string text, Hue hue, float width = 200)
        {
            var tag = parent.Pill(width, 60, Theme.Ink).Named("Tag").Object;
            var fill = tag.Picture(FillOf(hue), 0, 0).Cover(6);
            return tag.Add(new Captioned { Image = fill, Label = tag.Text(text, Theme.Small with { Size = 32 }, width - 28) });
        }

        /// <summary>The hidden red mark on this object's corner that says there is something to do.</summary>
        public SceneObject Badge(string text = "!")
        {
            var badge = parent.Icon("kit/badge", 56).Named("Badge").Pin(Align.TopRight, -12, -14).Object.Pulse(0.14f).Hidden();
            badge.Text(text, Theme.Small with { Size = 34, Outline = 0 }, 44);
            return badge;
        }

        public Bar Bar(Hue hue, float width, float height = 44)
        {
            var track = parent.Pill(width, height, Theme.Ink).Named("Bar").Object;
            float border = Math.Clamp(MathF.Round(height / 8), 4, 6);
            var trail = Gauge(track.Pill(0, 0, Color.White), 0);
            var slider = Gauge(track.Picture(FillOf(hue), 0, 0), 1);
            return track.Add(new Bar { Slider = slider, Trail = trail, Label = track.Text("", Theme.Small, width - 12) });

            Slider Gauge(Image fill, float value)
            {
                fill.Cover(border).FillAmount = value;
                return fill.Object.Add(new Slider { Fill = fill });
            }
        }

        public Tile Tile(float size, int tier = 0, string? icon = null)
        {
            var ground = parent.Icon("kit/tile", size).Named("Tile").Tinted(Theme.Tiers[tier]);
            ground.Object.Icon("kit/tile_gloss", size);
            return ground.Object.Add(new Tile { Ground = ground, Icon = ground.Object.Icon(icon, size * 0.76f).At(0, size * 0.025f) });
        }

        /// <summary>The place of something not yet found.</summary>
        public SceneObject EmptyTile(float size)
        {
            var slot = parent.Plate(size, size, Theme.Ink.WithAlpha(0.6f)).Named("Empty").Object;
            slot.Text("?", new TextStyle { Size = size * 0.45f, Color = Theme.Panel }, size);
            return slot;
        }

        /// <summary>A bright frame just outside this object, to mark it as chosen.</summary>
        public Image Highlight(Color? color = null) =>
            parent.Picture("kit/outline", 0, 0).Named("Highlight").Cover(-8).Tinted(color ?? Theme.Gold);
    }
}
