/*
 * Walks the content folders for clips, models and effects, loads each entry and reports what fails
 * under its own name. Models and effects share the local ForEach, which takes a function that
 * returns null for a good entry or the words of the complaint. A complaint is thrown as an error
 * made by the art folder, so it goes through the same Try as a failure to load.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every model, clip and effect can be read and drawn, within the budgets that keep a fight fast.</summary>
sealed class ArtCheck : IContentCheck
{
    const int MostTriangles = 6000, MostParticles = 400;

    /// <summary>An island of the world map is a whole scene, and never part of a fight.</summary>
    const int MostIslandTriangles = 12_000;

    public void Run(GameDriver game, Report report)
    {
        var content = game.Launch.Content;
        foreach (string family in content.List(Clips.Folder)) report.Try(family, () => Clips.Get(content, family));
        ForEach(Models.Folder, name =>
        {
            var meshes = Models.Get(name).Meshes(Detail.Coarse);
            // One sum tests both fields, since a NaN or infinity in either carries into it.
            if (meshes.SelectMany(mesh => mesh.Vertices).Any(vertex => !float.IsFinite(vertex.Position.X + vertex.Normal.X)))
                return "has a part that folds into nothing";
            int triangles = meshes.Sum(mesh => mesh.Indices.Length / 3);
            int most = ChapterIsland.All.Any(island => island.Model == name) ? MostIslandTriangles : MostTriangles;
            return triangles > most ? $"has {triangles} triangles, more than {most}" : null;
        });
        ForEach(Effects.Folder, name => Effects.Get(name).Capacity > MostParticles ? "has too many particles" : null);

        void ForEach(string folder, Func<string, string?> findProblem)
        {
            var art = new ArtFolder(content, folder);
            foreach (string file in art.Files)
            {
                // The outer Try covers reading the names in a file, the inner one each entry, so
                // one bad entry does not hide the next.
                report.Try(file, () =>
                {
                    foreach (string name in art.NamesIn(file))
                    {
                        report.Try(name, () =>
                        {
                            if (findProblem(name) is { } problem) throw art.Get(name).Error($"{name} {problem}");
                        });
                    }
                });
            }
        }
    }
}
