namespace Ravodozevod.Scenes;

/// <summary>All that differs between one start of the game and another.</summary>
public sealed record Launch(DataFolder Folder)
{
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The wall clock of the machine and of the embedded services.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the services answer exactly one step after they are asked, so that the same input repeats the same play.</summary>
    public bool Repeatable { get; init; }

    /// <summary>A shared server to use in place of the embedded services.</summary>
    public Uri? Server { get; init; }

    /// <summary>Where the embedded services keep their database, when several installs are to share one.</summary>
    public string? BackendFolder { get; init; }

    /// <summary>Opens the operator's database viewer in place of the game.</summary>
    public bool Viewer { get; init; }

    public ContentLibrary Content { get; init; } = ContentLibrary.Shipped;
}
