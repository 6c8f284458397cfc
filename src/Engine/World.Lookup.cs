namespace Ravodozevod.Engine;

public sealed partial class World
{
    readonly Dictionary<Type, Behaviour> singletons = [];
    readonly Dictionary<Type, object> services = [];
    readonly List<IDisposable> owned = [];

    /// <summary>The world's first behaviour of the type, active or not. It is remembered until it is destroyed.</summary>
    public T? Find<T>() where T : Behaviour
    {
        if (singletons.TryGetValue(typeof(T), out var known) && known.Exists()) return (T)known;
        var found = Root.GetInChildren<T>();
        if (found != null) singletons[typeof(T)] = found;
        return found;
    }

    /// <summary>As <see cref="Find{T}"/>; where there is none, it is made on a kept-alive object of that name.</summary>
    public T FindOrCreate<T>(string objectName) where T : Behaviour, new() => Find<T>() ?? Root.AddChild(objectName).Add(new T());

    /// <summary>Every behaviour of the type, active or not, in tree order.</summary>
    public List<T> FindAll<T>() where T : class => Root.GetAllInChildren<T>();

    /// <summary>Makes a service available to <see cref="Get{T}"/>. An owned one is disposed with the world.</summary>
    public T Provide<T>(T service, bool own = false) where T : class
    {
        services[typeof(T)] = service;
        if (own && service is IDisposable disposable) owned.Add(disposable);
        return service;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class => services.TryGetValue(typeof(T), out object? service) ? (T)service : null;

    /// <summary>The world's one instance of a plain class, made on first use: the place for what would otherwise be a static.</summary>
    public T Shared<T>() where T : class, new() => TryGet<T>() ?? Provide(new T(), own: true);
}
