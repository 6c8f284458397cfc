namespace Ravodozevod.Scenes;

/// <summary>The models of content/models, by names such as "meadow/pine". Each is read on first use and kept.</summary>
public static class Models
{
    public const string Folder = "models";

    public static Model Get(string name) => Get(ContentLibrary.Current, name);

    public static Model Get(ContentLibrary content, string name) => content.Cached(name, () => new ModelReader(content).Read(name));

    public static bool Exists(string name) => Exists(ContentLibrary.Current, name);

    public static bool Exists(ContentLibrary content, string name) => new ArtFolder(content, Folder).Find(name) is not null;

    /// <summary>Reads and cuts every model in the background, so that no scene has to wait for it.</summary>
    public static void WarmUp(ContentLibrary content) => Task.Run(() =>
    {
        // A broken file only ends the task: its error comes up again where the model is needed.
        var folder = new ArtFolder(content, Folder);
        foreach (string name in folder.Files.SelectMany(folder.NamesIn)) Get(content, name).Meshes(Detail.Coarse);
    });

    /// <summary>A loose object that shows the model, with an animator if the model has clips.</summary>
    /// <param name="name">The model.</param>
    /// <param name="clip">A clip to play whenever the object is enabled.</param>
    public static SceneObject Create(string name, string? clip = null)
    {
        var made = new SceneObject(name[(name.LastIndexOf('/') + 1)..]);
        var view = made.Add(new ModelView(Get(name)));
        if (view.Model.Clips.Count > 0) made.Add(new Animator(view) { AutoPlay = clip });
        return made;
    }

    /// <summary>Shows the model on a new child object.</summary>
    public static ModelView AddModel(this SceneObject parent, string name, Vector3 position = default, float yaw = 0, string? clip = null)
    {
        var made = Create(name, clip);
        (made.LocalPosition, made.LocalRotation) = (position, Maths.Yaw(yaw));
        return parent.AddChild(made).Get<ModelView>()!;
    }
}
