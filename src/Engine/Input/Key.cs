namespace Ravodozevod.Engine;

/// <summary>The keys that command or edit. Whatever writes a character arrives as text instead.</summary>
public enum Key { None, Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, PageUp, PageDown }
