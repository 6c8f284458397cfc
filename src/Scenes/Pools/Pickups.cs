namespace Ravodozevod.Scenes;

/// <summary>How each kind of pickup looks, flies and sounds.</summary>
static class Pickups
{
    // A pickup answers the room's end only in the falling half of its bob, and time then stops within 0.75 s of game time.
    // So quick a bob gets nearly all of them on their way before the reward opens.
    const float BobSpeed = 3.5f;

    public static SceneObject Coin(float reach) =>
        Tossed(Item_Drop.TYPE.Money, "coin", reach, Sound.SOUNDLIST.None, Sound.SOUNDLIST.Battle_LandMoney);

    public static SceneObject SilverKey() => Tossed(
        Item_Drop.TYPE.MagicKey_Silver, "silver_key", 0.6f, Sound.SOUNDLIST.DropRandomItem_Spawn0, Sound.SOUNDLIST.DropRandomItem_MagicKey,
        "gleam");

    /// <summary>It floats up and down slowly, because the close-up lasts until it lands.</summary>
    public static SceneObject MysteryMetal() => Tossed(
        Item_Drop.TYPE.MysteryMetal0, "mystery_metal", 0.2f,
        Sound.SOUNDLIST.DropRandomItem_Spawn0, Sound.SOUNDLIST.DropRandomItem_MysteryMetal,
        "radiance", pace: 0.4f);

    static SceneObject Tossed(Item_Drop.TYPE type, string model, float reach, Sound.SOUNDLIST shown, Sound.SOUNDLIST landed,
        string? idleEffect = null, float pace = 1)
    {
        var root = new SceneObject(model);
        return root.Add(new Item_Drop
        {
            Type = type,
            tm_Mesh = root.AddModel($"pickups/{model}").Object,
            ShowObj_Idle = idleEffect is null ? null : root.AddChild(Effects.Create($"pickups/{idleEffect}").SetActive(false)),
            Power_Min = new(0.4f * reach, 6.5f * pace, 0.4f * reach),
            Power_Max = new(3.4f * reach, 9 * pace, 3.4f * reach),
            RandomMin_DownPower = new(0.1f, 24 * pace * pace, 0.1f),
            RandomMax_DownPower = new(0.25f, 28 * pace * pace, 0.25f),
            Rot_Speed = new(0, 1100, 0),
            Rot_Speed_Min = new(0, 150, 0),
            Rot_Duration = new(0.6f, 1.3f),
            Idle_MoveSpeed = BobSpeed,
            Idle_MovePosY = 0.07f,
            Sound_Show = shown,
            Sound_Land = landed,
        }).Object;
    }
}
