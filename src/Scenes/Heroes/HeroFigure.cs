namespace Ravodozevod.Scenes;

/// <summary>A hero to look at outside a battle.</summary>
public static class HeroFigure
{
    /// <summary>
    /// A loose figure that idles on real time. The first hero's carries a <see cref="Costume"/>, which dresses him when told to,
    /// and an <see cref="Item_Attach"/>.
    /// </summary>
    public static SceneObject Create(int heroNum)
    {
        var figure = new SceneObject($"Hero@{heroNum}");
        var model = Models.Get(Units.Get(Heroes.UnitNames[heroNum]).Model);
        var body = figure.AddChild(Units.BodyName).AddChild("Model").Add(new ModelView(model) { ShowsThrough = heroNum == Heroes.Dressed });
        var animator = body.Object.Add(new Animator(body) { RealTime = true, AutoPlay = WeaponFamily.Plain.Idle });
        if (heroNum != Heroes.Dressed) return figure;

        figure.Add(new UnitDummy { mtl_idle = body.Material });
        figure.Add(new WeaponStance { Animator = animator });
        Wardrobe.Current.Fit(figure, body, body.Material);
        return figure;
    }
}
