/*
 * Builds each template, from a copy of the list in case building one changes it.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every template can be built.</summary>
sealed class TemplateCheck : IContentCheck
{
    public void Run(GameDriver game, Report report)
    {
        foreach (var template in game.World.Templates.All.ToList()) report.Try(template.Name, () => template.Build());
    }
}
