namespace Ravodozevod.Scenes;

/// <summary>
/// Shows another label's text in a second place, and shows that place only while an element is on show: the room's number beside
/// the boss bar, which takes the counter's place.
/// </summary>
sealed class Echo : Behaviour
{
    public required Label Source { get; init; }
    public required Label Copy { get; init; }

    /// <summary>What holds the copy, which shows while <see cref="With"/> is on show.</summary>
    public required SceneObject Holder { get; init; }
    public required SceneObject With { get; init; }

    protected override void Step()
    {
        bool shown = With.ActiveInTree;
        Holder.SetActive(shown);

        // Reading the text makes a string only when it has changed, once a room.
        if (shown) Copy.SetText(Source.Text);
    }
}
