using System.Diagnostics.CodeAnalysis;

namespace Ravodozevod.Game;

/// <summary>
/// The text cipher of the save file: a random lead character, then each character shifted along the alphabet by a multiple of it.
/// It only keeps the numbers from being edited casually.
/// </summary>
public static class csKey
{
    /// <summary>Saved files depend on this order.</summary>
    public const string EncryptCode = "q7Hd/Wm2!xRk-Zb9Tf#Ls0yGv&Nc4JpE+u8Ah*Xo1Qw=Di5Kz?Bn3Vg@Ye6Mr%Ft$CjPaUlSO";

    const int FirstLead = 40;

    public static void EncryptCode_Init() => GameCenter.Instance.EncryptCodeNum = [.. EncryptCode.Select(letter => (int)letter)];

    /// <summary>The character's place in the alphabet, or -1.</summary>
    public static int GetEncryptCode(int charNum) => Array.IndexOf(GameCenter.Instance.EncryptCodeNum, charNum);

    public static string encrypt(string value)
    {
        int lead = Rng.Int(FirstLead, FirstLead + EncryptCode.Length);
        if (lead == '\\')
            lead++;
        return (char)lead + Shift(value, lead);
    }

    [return: NotNullIfNotNull(nameof(value))]
    public static string? decrypt(string? value) => string.IsNullOrEmpty(value) ? value : Shift(value[1..], -value[0]);

    static string Shift(string text, int stride)
    {
        int[] alphabet = GameCenter.Instance.EncryptCodeNum;
        var shifted = new char[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            long place = ((long)stride * (i + 1) + Array.IndexOf(alphabet, text[i])) % alphabet.Length;
            shifted[i] = (char)alphabet[place < 0 ? place + alphabet.Length : place];
        }
        return new string(shifted);
    }
}
