namespace Ravodozevod.Game;

/// <summary>Shows what a player wrote, which may be anything, in a label whose style reads no tags.</summary>
static class PlainText
{
    const int MostCharacters = 200;

    /// <summary>On one line, and cut short where it would run out of the label.</summary>
    public static void ShowPlain(this Label label, string text)
    {
        string line = string.Concat(text.Take(MostCharacters).Select(character => char.IsControl(character) ? ' ' : character));
        label.Text = line;
        for (int length = line.Length - 1; label.Overflows && length > 0; length--)
            label.Text = line[..length] + "...";
    }
}
