/*
 * Scales a picture on each enable, from the stored screen size; neither factor falls below 1.
 */
namespace Ravodozevod.Game;

/// <summary>Stretches a full-screen picture made for 9 : 16 to the shape of the screen stored at start-up.</summary>
public sealed class ScreenToImgSize : Behaviour
{
    const float Tallness = 1.777777f, Aspect = 0.5625f;

    public bool Size_Width { get; init; }
    public bool Size_Height { get; init; }
    public SceneObject Tm { get => field ?? Object; init; }

    public void UpdateSize()
    {
        float width = Preferences.Current.GetInt(Manager.KEY_SCREEN_WIDTH), height = Preferences.Current.GetInt(Manager.KEY_SCREEN_HEIGHT);
        // Without a stored size the scale stays untouched.
        if (width <= 0 || height <= 0) return;
        // 1080 x 2400 gives 0.45, so height scales by 1.25; 1440 x 1920 gives 0.75, so width
        // scales by about 1.33.
        float shape = width / height;
        Tm.LocalScale = new Vector3(Size_Width ? MathF.Max(Tallness * shape, 1) : 1, Size_Height && shape < Aspect ? Aspect / shape : 1, 1);
    }

    protected override void OnEnable() => UpdateSize();
}
