namespace Ravodozevod.Scenes;

// The pieces of a board of rewards.
public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>A green button that throbs for attention.</summary>
        public KitButton ClaimButton(string name, float x, float y, float width, float height = 92) =>
            parent.Box("Throb").At(x, y).Pulse(0.05f).Button(name, "Claim", Hue.Green, width, height: height);

        /// <summary>The tick on a reward that has been taken.</summary>
        public SceneObject Tick(float size) => parent.Icon("icons/check", size).Object.PopIn(1.8f);

        /// <summary>
        /// A hidden shade with a tick, over the whole of a card whose reward has been taken. The tick stands at a height from
        /// the card's centre, where it leaves the reward's amount in sight.
        /// </summary>
        public SceneObject TakenCover(float tickSize, float tickY = 0)
        {
            var cover = parent.Plate(0, 0, Theme.Ink.WithAlpha(0.62f)).Named("Taken").Cover(3).Object.Hidden();
            cover.Tick(tickSize).At(0, tickY);
            return cover;
        }
    }
}
