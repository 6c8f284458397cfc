namespace Ravodozevod.Scenes;

/// <summary>A broken content file: its path below the content folder, the line, and what is wrong.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"content/{file}:{line}: {problem}");
