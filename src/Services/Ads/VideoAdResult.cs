/*
 * Tells how a video ended; LocalVideoAds reports only Skipped or Finished.
 */
namespace Ravodozevod.Services;

public enum VideoAdResult
{
    Failed,
    Skipped,
    Finished,
}
