/*
 * Checks the interface's texts and the bosses' lines. The two number lists name the texts that
 * code asks for by row: those shown as they stand must not be empty, and those with a slot need
 * one "?". Colour marks are then counted in all rows, listed or not. A new text read by number
 * belongs in one of the lists.
 */
namespace Ravodozevod.Playtest;

// The interface's texts and the bosses' lines.
public sealed partial class TableRules
{
    const int BossesPerMap = 2;
    const string UnclosedMark = "every <C1> needs its <E>";

    /// <summary>The texts that the code reads as they stand.</summary>
    static readonly int[] PlainTexts =
    [
        7, 9, 10, 11, 12, 18, 22, 23, 38, 40, 41, 42, 43, 44, 45, 46, 47, 54, 55, 57, 58, 59, 64, 69, 72, 79, 90, 93, 98,
        100, 101, 102, 105, 107, 108, 109, 110, 111, 112, 119, 120, 121, 122, 123, 124, 125, 126, 127, 129, 138, 139,
        147, 148, 149, 150, 156, 157, 160, 161, 162, 163, 164, 165, 166, 167, 168, 213, 228, 233, 234, 250, 251,
    ];

    /// <summary>The texts in which the code puts a number in the place of "?".</summary>
    static readonly int[] SlottedTexts = [94, 96, 115, 118, 130, 189, 209, 210, 216, 217, 237, 242, 243, 244];

    /// <summary>
    /// Compares counts alone, so a text without marks passes with 0 and 0.
    /// </summary>
    static bool MarksClose(string text) => text.AsSpan().Count("<C1>") == text.AsSpan().Count("<E>");

    void CheckTexts()
    {
        foreach (int number in PlainTexts)
            Require(Tables.GameText, number, row => row.korea != "", $"the game reads text {number}");
        foreach (int number in SlottedTexts)
        {
            Require(Tables.GameText, number, row => row.korea.Count('?') == 1,
                $"text {number} needs exactly one \"?\", where its number goes");
        }

        RequireOfAll(Tables.GameText, (row, _) => MarksClose(row.korea), UnclosedMark);

        // Rows 0 to MapMax × 2 - 1 must exist and speak to both heroes.
        for (int line = 0; line < Manager.MapMax * BossesPerMap; line++)
            Require(Tables.BossTalk, line, row => row.chr1 != "" && row.chr2 != "", $"boss {line} needs a line for both heroes");
        RequireOfAll(Tables.BossTalk, (row, _) => MarksClose(row.chr1) && MarksClose(row.chr2), UnclosedMark);
    }
}
