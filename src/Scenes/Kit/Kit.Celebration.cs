namespace Ravodozevod.Scenes;

// The pieces of the windows that pay something out.
public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>A picture that springs up in turning light.</summary>
        public SceneObject Emblem(string picture, float size, Color light, Ui_Fx.FX? burst = null)
        {
            var emblem = parent.Box("Emblem").Add(new Entrance { Burst = burst }).Object;
            emblem.Rays(size * 2.7f, light.WithAlpha(0.45f));
            emblem.Glow(size * 1.8f, light.WithAlpha(0.55f));
            emblem.Icon(picture, size).Object.Pulse(0.04f, 0.9f);
            emblem.Sparkles(size * 1.5f);
            return emblem;
        }

        /// <summary>A card with a good and its amount, which pops in after the delay.</summary>
        public Captioned PrizeCard(string picture, float width, float delay, Ui_Fx.FX burst)
        {
            var card = parent.Panel(width, 340).Add(new Entrance { Delay = delay, Burst = burst }).Object;
            card.Glow(width, Theme.Gold.WithAlpha(0.35f)).At(0, 45);
            var image = card.Icon(picture, 210).At(0, 45);
            return card.Add(new Captioned
            {
                Image = image,
                Label = card.Text("", Theme.Heading, width - 40).At(0, -105).Tinted(Theme.Gold),
            });
        }

        /// <summary>The way on, which pops in when its window shows it.</summary>
        public KitButton ClosingButton(string caption, float y)
        {
            var holder = parent.Box("Closing").At(0, y).PopIn();
            return holder.Button(caption, caption, Hue.Gold, 460, height: 140).Escaping();
        }
    }
}
