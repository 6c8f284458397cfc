/*
 * Reports a failed display check with one fixed message for the player.
 */
namespace Ravodozevod.Desktop;

public sealed class NoDisplayException() : Exception("Ravodozevod needs a graphical display, and none could be opened.");
