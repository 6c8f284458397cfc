/*
 * Lays out all maps in a row, scrolled to the current one, and hands the picked map to the World
 * screen. Each entry gets ACTION_Select as its callback, which closes the chooser and calls
 * GoToMap.
 */
namespace Ravodozevod.Game;

/// <summary>The map chooser: all maps side by side.</summary>
public sealed class MenuSelectMap : Behaviour
{
    public const float EntryPitch = 700, FirstEntryX = 500;
    const float ContentHeight = 500;

    public required MenuSelectMap_Img[] sc_SelectMap_Img { get; init; }
    public required UiRect RT_ScrollViewSize { get; init; }

    static Manager Manager => Manager.Instance;

    public void Show()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Object.SetActive(true);
        Update_SelectMap();
    }

    public void Update_SelectMap()
    {
        int current = Manager.GetCurrentMapNum();
        RT_ScrollViewSize.Size = new Vector2(sc_SelectMap_Img.Length * EntryPitch + FirstEntryX, ContentHeight);
        var content = RT_ScrollViewSize.Object;
        // Shifts the content left by one pitch per map, which cancels the entry's own offset
        // below: for map 2, -1400 and 1900 add up to 500, the same as for map 0.
        content.LocalPosition = new Vector3(-EntryPitch * current, content.LocalPosition.Y, 0);
        foreach (var (map, entry) in sc_SelectMap_Img.Index())
        {
            // The current map is tested first, so it shows as selected whatever the highest open
            // map is.
            var state = map == current ? MenuSelectMap_Img.STATE.Select
                : map > Manager.GetMaxMap() ? MenuSelectMap_Img.STATE.Lock
                : MenuSelectMap_Img.STATE.None;
            entry.Object.LocalPosition = new Vector3(FirstEntryX + EntryPitch * map, 0, 0);
            entry.Show(state, map, ACTION_Select);
        }
    }

    /// <summary>
    /// Picking the current map counts too: GoToMap then puts it back on its highest open level.
    /// </summary>
    public void ACTION_Select(int selectMapNum)
    {
        Object.SetActive(false);
        Manager.sc_MenuWorld.GoToMap(selectMapNum);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }

    // Leaving by the bottom bar closes the chooser too.
    protected override void OnDisable() => Object.SetActive(false);
}
