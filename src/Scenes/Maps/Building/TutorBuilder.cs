namespace Ravodozevod.Scenes;

/// <summary>Puts the practice enemy of the first battle into a room that has a place for it.</summary>
static class TutorBuilder
{
    const string UnitName = "tutor", DeathEffect = "hits/pop";

    public static void Build(SceneObject root, GridTile tile, RoomScenery scenery)
    {
        // The enemy is its own pivot, so that the coins fall where it does.
        var unit = root.AddChild(Units.Create(UnitName).SetActive(false));
        unit.LocalPosition = tile.Centre;
        root.AddChild("Tutorial").Add(new TutoGamePlay
        {
            sc_TutoUnit = unit.Get<Unit>()!,
            sc_Map_CtlMtl = scenery.Colors,
            Tm_Pivoit = unit,
            pf_DeathFx = new Template(DeathEffect, () => Effects.Create(DeathEffect, EffectEnding.Destroy)),
        });
    }
}
