/*
 * Asks the picture library for each path it lists, then compares the names that skills, items and
 * relics need with what exists. A picture that fails to load becomes a problem and the loop goes
 * on, so one run reports them all.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every picture can be read, and every skill, item and relic has one.</summary>
sealed class PictureCheck : IContentCheck
{
    public void Run(GameDriver game, Report report)
    {
        using var pictures = new PictureLibrary();
        foreach (string path in PictureLibrary.Paths)
        {
            try
            {
                pictures.Find(path);
            }
            catch (ContentException exception)
            {
                report.Problem(exception.Message);
            }
        }
        foreach (string path in NeededPaths().Where(path => !PictureLibrary.Exists(path)))
            report.Problem($"pictures/{path}.svg", 1, "there is no such picture");
    }

    /// <summary>
    /// Builds paths without folder or extension, the form that Exists takes. Skills go by their
    /// enum name, so renaming a skill means renaming its picture; items and relics go through
    /// Kit.PictureOf.
    /// </summary>
    static IEnumerable<string> NeededPaths() =>
    [
        .. Enum.GetNames<Manager_Skill.SKILL>().Select(skill => $"skills/{skill}"),
        .. from slot in Enumerable.Range(0, Item.SlotCount)
           from index in Enumerable.Range(0, Item.ItemsPerSlot)
           select Kit.PictureOf(Item.GetItemNum(slot, index)),
        .. from hero in Enumerable.Range(0, Manager.ChrCount)
           from index in Enumerable.Range(0, Manager.RelicCount)
           select Kit.PictureOf(Item.GetRelicNum(hero, index)),
    ];
}
