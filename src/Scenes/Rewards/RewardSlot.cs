/*
 * Runs the entrance of a single reward, from the chest to its place in the grid. Build makes the
 * slot hidden, so activating it later is what starts the show: OnEnable names the reward and
 * resets the clock, and Step advances it. Both pose the slot through Show, which works out
 * everything from the age alone. The icon must already hold its reward when the slot is activated,
 * because name, colour and tier are read from it.
 */
namespace Ravodozevod.Scenes;

/// <summary>One place of a reward view. When it is revealed, its icon flies in from the chest and lands with a flash.</summary>
sealed class RewardSlot : Behaviour
{
    const float FlightTime = 0.24f, LandingTime = 0.4f, Arc = 120;
    const int FirstRadiantTier = 3, FirstBurstingTier = 4;

    float age;

    public required Ui_ItemIcon Icon { get; init; }
    public required SceneObject Source { get; init; }
    public required SceneObject Light { get; init; }
    public required Image Ring { get; init; }
    public required Label? Name { get; init; }

    int Tier => Item.GetTier(Icon.Num);

    /// <param name="nameWidth">The room for the reward's name under the icon; 0 for none.</param>
    /// <param name="lights">Lies beneath all slots, so that no halo washes over a neighbour.</param>
    public static RewardSlot Build(SceneObject place, float size, float nameWidth, SceneObject source, SceneObject lights)
    {
        place.Plate(size - 8, size - 8, Theme.Ink.WithAlpha(0.55f));
        var slot = place.Box("Slot").Hidden();
        // The light is no child of the slot, so its position is copied from the place. That holds
        // as long as the lights' box and the places share one parent and the box itself stays at
        // the origin.
        var light = lights.Box("Light").At(place.LocalPosition.X, place.LocalPosition.Y).Hidden();
        var icon = slot.ItemIcon(size, Ui_ItemIcon.SHOWTYPE_COUNT.OnlyCount);
        // One hidden halo per tier, in tier order, so that the tier serves as index.
        icon.Go_SpawnFx = [.. Theme.Tiers.Take(Item.TierCount).Select((color, tier) => Halo(light, size, color, tier))];
        var style = Theme.Figure with { Size = size > 300 ? 56 : 36, Wrap = true };
        var name = nameWidth > 0 ? slot.Text("", style, size > 300 ? Theme.Inner : nameWidth, 88).At(0, -size / 2 - 62) : null;
        return slot.Add(new RewardSlot
        {
            Icon = icon,
            Source = source,
            Light = light,
            Ring = slot.Icon("kit/shockwave", size * 2.2f),
            Name = name,
        });
    }

    protected override void OnEnable()
    {
        Name?.Text = NameOf((IDINFO)Icon.ItemNum, Icon.Count);
        Name?.Color = Color.Lerp(Icon.Img_Bg.Color, Color.White, Tier == 0 ? 1 : 0.45f);
        Icon.SpawnFx(Tier);
        // Posing at age 0 right away puts the icon on the chest before its first step; otherwise
        // it could show where the last run left it.
        Show(age = 0);
    }

    /// <summary>
    /// Switching off the slot does not reach the light, which hangs elsewhere, so it has to be put
    /// out by hand.
    /// </summary>
    protected override void OnDisable() => Light.SetActive(false);

    protected override void Step()
    {
        // The step that crosses 0.64 seconds still calls Show, which removes the ring; later steps
        // do nothing.
        if (age >= FlightTime + LandingTime) return;
        bool wasFlying = age < FlightTime;
        Show(age += Time.RealDelta);
        // True only in the step that crosses the landing, so the burst plays once, and only from
        // tier 4 up.
        if (wasFlying && age >= FlightTime && Tier >= FirstBurstingTier) Ui_Fx.Instance.Show(Ui_Fx.FX.Upgrade, Object.Position);
    }

    static SceneObject Halo(SceneObject parent, float size, Color color, int tier)
    {
        var halo = parent.Box("Halo").Hidden().PopIn(0.3f, 0.4f);
        halo.Glow(size * 1.8f, tier == 0 ? Theme.Gold.WithAlpha(0.35f) : color.WithAlpha(0.8f));
        if (tier >= FirstRadiantTier) halo.Rays(size * (1.3f + 0.2f * tier), Color.Lerp(color, Color.White, 0.35f));
        return halo;
    }

    /// <summary>
    /// Currencies and special ids are matched first. Of the rest, the types Base and Etc get an
    /// empty name and everything else the item's own.
    /// </summary>
    static string NameOf(IDINFO id, int count) => id switch
    {
        IDINFO.Money => "Coins",
        IDINFO.Gem => "Gems",
        IDINFO.Key => "Keys",
        IDINFO.MagicKey_Silver => count > 1 ? "Silver keys" : "Silver key",
        IDINFO.Mana => "Mana",
        IDINFO.ManaGem => "Mana gems",
        IDINFO.AbilityCard => "Ability card",
        IDINFO.BattlePass => Catalogue.Pass.Name,
        >= IDINFO.MysteryMetal0 and <= IDINFO.MysteryMetal_Random => "Mystery metal",
        _ => Item.GetItemType((int)id) is Manager.ITEMTYPE.Base or Manager.ITEMTYPE.Etc ? "" : Item.GetName((int)id),
    };

    void Show(float seconds)
    {
        float flown = Maths.Clamp01(seconds / FlightTime), landed = Maths.InverseLerp(FlightTime, FlightTime + LandingTime, seconds);
        // The offset from the chest shrinks to zero while a sine lifts the path: halfway through
        // the flight the icon is half the distance away and 120 higher. The source's position is
        // read anew at each call, so the flight follows a moving chest.
        Icon.Object.LocalPosition = (Source.Position - Object.Position) * (1 - flown) + Vector3.UnitY * Arc * MathF.Sin(flown * MathF.PI);
        Icon.Object.Scaled(flown < 1 ? float.Lerp(0.2f, 1.25f, flown) : float.Lerp(1.25f, 1, Curve.Overshoot.Evaluate(landed)));
        Ring.Object.SetActive(flown >= 1 && landed < 1).Scaled(float.Lerp(0.5f, 1, Curve.EaseOut.Evaluate(landed)));
        Ring.Color = Color.White.WithAlpha(1 - landed);
        Light.SetActive(flown >= 1);
        Name?.Object.SetActive(flown >= 1);
    }
}
