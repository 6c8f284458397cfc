namespace Ravodozevod.Playtest;

/// <summary>Every picture can be read.</summary>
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
    }
}
