using System.Buffers;
using System.Globalization;
using System.Text;

namespace Ravodozevod.Services;

public sealed record Account(string UserId, string Name, bool IsOperator)
{
    public const int MinNameLength = 2;
    public const int MaxNameLength = 24;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 128;

    // Letters and marks that fonts draw as nothing.
    static readonly HashSet<int> Blanks = [0x034F, 0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

    /// <summary>
    /// A name shows every character it holds, in their order: no controls, no marks that hide or turn the direction,
    /// no broken characters and no space but the plain one between words, so that no name can pass for another.
    /// </summary>
    public static bool IsName(string? name) =>
        name is { Length: >= MinNameLength and <= MaxNameLength } && name == name.Trim() && IsShown(name);

    public static bool IsPassword(string? password) => password is { Length: >= MinPasswordLength and <= MaxPasswordLength };

    internal static bool IsShown(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out int used) != OperationStatus.Done || !IsShown(rune))
                return false;
            text = text[used..];
        }
        return true;
    }

    static bool IsShown(Rune rune) => rune.Value == ' ' || (!Blanks.Contains(rune.Value) && Rune.GetUnicodeCategory(rune) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
        or UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator));
}
