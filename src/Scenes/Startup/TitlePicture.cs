/*
 * Paints the title picture from back to front, each layer lying over those made before it. Build
 * lays down the sky, three clouds, the island with its figures, one nearer cloud and then the
 * logo. Island places its figures through Figure, which the ad screen uses as well. Nothing is
 * kept or returned: the movement runs by itself once the objects exist.
 */
namespace Ravodozevod.Scenes;

/// <summary>The logo over Pip's floating island, in layers that drift and breathe.</summary>
static class TitlePicture
{
    public static void Build(SceneObject ui)
    {
        ui.Group("Sky").Add(new Image { Picture = "title/sky", Opaque = true });
        Cloud(ui, 260, -400, 760, drift: 50, seconds: 9);
        Cloud(ui, 200, 420, 330, drift: -40, seconds: 7);
        Cloud(ui, 380, -420, -10, drift: 60, seconds: 11);
        // The island is scaled as a whole, so sizes and places inside it are in its own units; the
        // knight's height of 600 shows as 564.
        Island(ui.Box("Island").At(0, -130).Scaled(0.94f).Bob(y: 18, seconds: 2.6f));
        // Made after the island so that it drifts in front of it.
        Cloud(ui, 340, 330, -450, drift: -70, seconds: 10);

        var logo = ui.Box("Logo").At(0, 630).Bob(y: -10, seconds: 2.1f);
        logo.Picture("title/logo", 1008, 601).Object.PopIn(0.6f, 0.5f);
        logo.Sparkles(760);
    }

    /// <summary>One of the title's figures, standing on the given point and breathing.</summary>
    public static void Figure(SceneObject parent, string picture, Vector2 size, Vector2 feet, float stretch, float seconds)
    {
        var stand = parent.Box(picture).At(feet.X, feet.Y);
        // Raising the picture by half its height puts its lower edge on the stand's origin. The
        // stand is what gets scaled, so the figure stretches upwards and its feet stay put.
        stand.Picture($"title/{picture}", size.X, size.Y).At(0, size.Y / 2);
        // The figure narrows by half of what it gains in height: a stretch of 0.2 ends at 0.9 wide
        // and 1.2 high, then swings back.
        stand.Add(new ZT_TweenScale
        {
            From = Vector3.One,
            To = new Vector3(1 - stretch / 2, 1 + stretch, 1),
            Duration = seconds,
            Type = ZT_Tween.TYPE.PingPong,
            Loop = true,
        });
    }

    static void Island(SceneObject island)
    {
        island.Picture("title/island", 1000, 960);
        island.Glow(300, Theme.Blue.WithAlpha(0.55f)).At(250, 200).Object.Pulse(0.25f, 1.3f);
        Figure(island, "slime", new(190, 162), new(-295, -84), stretch: 0.16f, seconds: 0.45f);
        Figure(island, "mushroom", new(170, 187), new(305, -66), stretch: 0.08f, seconds: 0.6f);
        // The knight comes last and so stands in front of the other two.
        Figure(island, "knight", new(520, 600), new(-10, -82), stretch: 0.025f, seconds: 0.9f);
    }

    /// <summary>
    /// The height follows from the width, 200 giving 88, so clouds of different sizes keep one
    /// shape. A negative drift sets out the other way.
    /// </summary>
    static void Cloud(SceneObject ui, float width, float x, float y, float drift, float seconds) =>
        ui.Picture("title/cloud", width, width * 0.44f).At(x, y).Object.Bob(drift, 0, seconds);
}
