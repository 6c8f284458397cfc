/*
 * Names the stored settings, fills in their defaults and applies the graphic level.
 * WriteMissingPreferences gives a value to default keys that have none and leaves existing choices
 * alone. SetGraphicLv stores a level and also pushes it to the display, the camera and the listed
 * sea materials.
 */
namespace Ravodozevod.Game;

public sealed partial class Manager
{
    /// <summary>
    /// The stored key is the constant's own name, so renaming a constant loses the values saved
    /// under it.
    /// </summary>
    public const string KEY_LANGUAGE = nameof(KEY_LANGUAGE), KEY_BGM = nameof(KEY_BGM), KEY_EFFECT = nameof(KEY_EFFECT);
    public const string KEY_GRAPHIC = nameof(KEY_GRAPHIC), KEY_LOGIN = nameof(KEY_LOGIN), KEY_COMPAERITEM = nameof(KEY_COMPAERITEM);
    public const string KEY_SCREEN_WIDTH = nameof(KEY_SCREEN_WIDTH), KEY_SCREEN_HEIGHT = nameof(KEY_SCREEN_HEIGHT);
    public const string KEY_AUTOMODE = nameof(KEY_AUTOMODE), KEY_AUTOMODETIME = nameof(KEY_AUTOMODETIME);
    public const int BestGraphicLv = 2;

    static readonly (string Key, int Value)[] DefaultPreferences =
        [(KEY_LANGUAGE, 0), (KEY_BGM, 1), (KEY_EFFECT, 1), (KEY_GRAPHIC, BestGraphicLv), (KEY_AUTOMODE, 0), (KEY_AUTOMODETIME, 0)];

    /// <summary>
    /// Indexed by level, so it needs BestGraphicLv + 1 entries.
    /// </summary>
    static readonly float[] RenderScaleByGraphicLv = [0.5f, 0.7f, 1];

    public int Graphic_LightPointCount { get; } = 10;

    /// <summary>The seas whose shore line follows the graphic level.</summary>
    public List<Material> Mtl_Sea { get; } = [];

    static LOGINTYPE LoginType => (LOGINTYPE)Preferences.Current.GetInt(KEY_LOGIN);

    /// <summary>Stores and applies a level from 0 to 2. Only the best one has outlines and a soft shore line.</summary>
    public void SetGraphicLv(int lv)
    {
        // Keeps the table lookup in range: 5 becomes 2 with scale 1, and -1 becomes 0 with scale
        // 0.5.
        lv = Math.Clamp(lv, 0, BestGraphicLv);
        Preferences.Current.SetInt(KEY_GRAPHIC, lv);
        World.Current.Display.RenderScale = RenderScaleByGraphicLv[lv];

        bool best = lv == BestGraphicLv;
        sc_KIV_Camera.SetOutline(best);
        if (best)
            sc_KIV_Camera.OnDepthTexture();
        else
            sc_KIV_Camera.OffDepthTexture();
        // A sea that joins the list later is not touched until the next call.
        foreach (var sea in Mtl_Sea)
            sea.SetFloat(ShaderNames.Shallows, best ? 1 : 0);
    }

    static void WriteMissingPreferences()
    {
        foreach (var (key, value) in DefaultPreferences)
        {
            if (!Preferences.Current.Has(key))
                Preferences.Current.SetInt(key, value);
        }
    }
}
