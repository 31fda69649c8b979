namespace Gumtrop.Core;

/// <summary>
/// The registry of services by type. A service is built when first resolved; a type that nobody registered becomes
/// its own singleton, which is how most signals come to exist. Callers resolve at each use.
/// </summary>
public sealed class ServiceLocatorLazy
{
    private readonly Dictionary<Type, Type> singletons = [];
    private readonly Dictionary<Type, Type> transients = [];
    private readonly Dictionary<Type, object?> singletonInstances = [];
    private readonly Dictionary<Type, string> singletonsPrefabName = [];

    public static ServiceLocatorLazy Instance => Host.State<ServiceLocatorLazy>();

    public bool IsEmpty => singletons.Count == 0 && transients.Count == 0;

    public void RegisterSingleton<T>() => singletons[typeof(T)] = typeof(T);

    public void RegisterSingleton<T1, T2>() => singletons[typeof(T1)] = typeof(T2);

    public void RegisterSingleton<T>(T instance)
        where T : notnull => RegisterSingleton(typeof(T), instance);

    public void RegisterSingletonReflectThree<T>(T instance)
        where T : notnull => RegisterSingleton(instance);

    public void RegisterSingleton(Type concreteType, object instance)
    {
        singletons[concreteType] = concreteType;
        singletonInstances[concreteType] = instance;
    }

    /// <summary>Registers a component that is built from the named template.</summary>
    public void RegisterSingleton<T>(string templateName)
    {
        RegisterSingleton<T>();
        singletonsPrefabName[typeof(T)] = templateName;
    }

    public T RegisterAndResolveSingleton<T>()
        where T : class => RegisterAndResolveSingleton<T, T>();

    public T1 RegisterAndResolveSingleton<T1, T2>()
        where T1 : class
    {
        RegisterSingleton<T1, T2>();
        return Resolve<T1>();
    }

    public void RegisterTransient<T1, T2>() => transients[typeof(T1)] = typeof(T2);

    /// <summary>A transient is never built from the template; the name counts only if the key later becomes a singleton.</summary>
    public void RegisterTransient<T1, T2>(string templateName)
    {
        RegisterTransient<T1, T2>();
        singletonsPrefabName[typeof(T1)] = templateName;
    }

    /// <param name="parameters">Arguments for the constructor of a transient; singletons take none.</param>
    public T Resolve<T>(params object[] parameters)
        where T : class => Resolve<T>(onlyExisting: false, parameters)!;

    public T? Resolve<T>(bool onlyExisting, params object[] parameters)
        where T : class => (T?)Resolve(typeof(T), onlyExisting, parameters);

    public T ResolveUnSafe<T>() => (T)singletonInstances[typeof(T)]!;

    public bool WasRegisterSingleton<T>() => singletons.ContainsKey(typeof(T));

    public bool WasResolved<T>() => WasResolved(typeof(T));

    public void UnRegisterSingleton<T>() => UnRegisterSingleton(typeof(T));

    /// <summary>Drops the instance and keeps the registration, so the next resolve builds another.</summary>
    public void UnRegisterSingleton(Type type) => singletonInstances.Remove(type);

    /// <summary>Forgets everything except the built <see cref="IMultiSceneSingleton"/> services.</summary>
    public void Reset()
    {
        var kept = singletonInstances.Where(entry => entry.Value is IMultiSceneSingleton).ToList();
        singletons.Clear();
        transients.Clear();
        singletonInstances.Clear();
        singletonsPrefabName.Clear();
        foreach (var (key, service) in kept)
        {
            singletons[key] = service!.GetType();
            singletonInstances[key] = service;
        }
    }

    public void HandleNewSceneLoaded()
    {
        foreach (var service in singletonInstances.Values.OfType<IMultiSceneSingleton>().ToList())
        {
            if (service is Component { IsAlive: true } component)
            {
                Routine.Start(component, service.HandleNewSceneLoaded());
            }
        }
    }

    internal bool WasResolved(Type key) => singletonInstances.ContainsKey(key);

    internal object? Resolve(Type key, bool onlyExisting, object[] parameters)
    {
        if (singletonInstances.TryGetValue(key, out var existing))
        {
            return existing;
        }

        if (!singletons.ContainsKey(key) && transients.TryGetValue(key, out var transient))
        {
            return Activator.CreateInstance(transient, parameters);
        }

        if (onlyExisting)
        {
            return null;
        }

        singletons.TryAdd(key, key);
        return singletonInstances[key] = Build(key, singletons[key]);
    }

    private object? Build(Type key, Type concrete)
    {
        if (!concrete.IsAssignableTo(typeof(Component)))
        {
            return Activator.CreateInstance(concrete);
        }

        var name = $"{key.FullName} (singleton)";
        if (singletonsPrefabName.TryGetValue(key, out var templateName))
        {
            var node = GameAssets.ForceLoadAsset<Template>(templateName, isAutoUnload: false).Instantiate();
            node.Name = name;
            return node.Components.FirstOrDefault(key.IsInstanceOfType);
        }

        return Stage.Root.Add(name).Attach((Component)Activator.CreateInstance(concrete)!);
    }
}
