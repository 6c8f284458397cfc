namespace Ravodozevod.Game;

/// <summary>Six groups of labels, each of which shows one text on all its members.</summary>
public sealed class TextBoom : Behaviour
{
    const int RecentredGroup = 5;

    public required Label[][] sc_TextMesh { get; init; }

    public void SetText(int group, string text)
    {
        foreach (var label in sc_TextMesh.ElementAtOrDefault(group) ?? [])
        {
            label.Text = text;
            label.Object.Parent?.SetActive(true);
            if (group == RecentredGroup) label.Object.LocalPosition = Vector3.Zero;
        }
    }
}
