namespace Ravodozevod.Scenes;

/// <summary>A button in a side column of the World screen, with its hidden badge.</summary>
readonly record struct WorldEntry(SceneObject Object, SceneObject Badge);
