/*
 * Tells which InputEvent fields carry data; FocusLost also releases a held pointer.
 */
namespace Ravodozevod.Engine;

public enum InputKind { PointerMove, PointerDown, PointerUp, Wheel, Key, Text, FocusLost }
