/*
 * Asks the library for each effect and each piece of music by the name the game uses, which finds
 * missing recipes. It then reads both folders, so that a recipe no name asks for is checked too,
 * and holds each to its folder's rule on loop length.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every sound that the game names has a recipe, every recipe reads, and music is a loop long enough not to wear.</summary>
sealed class SoundCheck : IContentCheck
{
    /// <summary>
    /// In seconds; a loop of exactly 30 passes.
    /// </summary>
    const int ShortestMusic = 30;

    public void Run(GameDriver game, Report report)
    {
        foreach (var effect in SoundLibrary.NumberedEffects) report.Try($"{effect}", () => SoundLibrary.Effect($"{effect}"));
        foreach (string music in Enum.GetNames<Sound.BGMLIST>()) report.Try(music, () => SoundLibrary.Music(music));
        CheckFolder(report, SoundLibrary.EffectFolder, recipe => recipe.LoopLength == 0, "an effect has no tempo");
        CheckFolder(report, SoundLibrary.MusicFolder, recipe => recipe.LoopLength >= ShortestMusic,
            $"music loops after {ShortestMusic} s or more");
    }

    /// <summary>
    /// Loading happens inside Try, under the recipe's own path.
    /// </summary>
    static void CheckFolder(Report report, string folder, Func<SoundRecipe, bool> holds, string rule)
    {
        foreach (string path in ContentLibrary.Current.List(folder).Select(name => $"{folder}/{name}.yaml"))
        {
            report.Try(path, () =>
            {
                if (!holds(SoundReader.Load(ContentLibrary.Current, path))) report.Problem(path, 1, rule);
            });
        }
    }
}
