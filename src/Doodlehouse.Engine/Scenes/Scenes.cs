namespace Doodlehouse.Engine;

/// <summary>The named scenes, and the components that are alive. Components are ticked in order of creation.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneComponent>>> Factories = new(
        StringComparer.OrdinalIgnoreCase
    );
    private static readonly List<SceneComponent> Components = [];
    private static string? _requested;

    public static IReadOnlyCollection<string> Names => Factories.Keys;

    /// <summary>The name of the scene that was loaded last, or null before the first.</summary>
    public static string? Current { get; private set; }

    public static void Register(string name, Func<IEnumerable<SceneComponent>> createComponents) =>
        Factories[name] = createComponents;

    /// <summary>Makes the components of a scene, for another scene that builds on it.</summary>
    public static IEnumerable<SceneComponent> ComponentsOf(string name) => Factories[name]();

    public static bool Contains(string name) => Factories.ContainsKey(name);

    /// <summary>
    /// Replaces the scene at the start of the next frame: components that are not kept are destroyed, and the new
    /// scene's are created.
    /// </summary>
    /// <exception cref="ArgumentException">No scene has that name.</exception>
    public static void Load(string name) =>
        _requested = Contains(name)
            ? name
            : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Adds a component to the scene. It is created now, and starts in the next frame.</summary>
    public static T Add<T>(T component)
        where T : SceneComponent
    {
        Components.Add(component);
        Send(component, SceneEvent.Create);
        return component;
    }

    /// <summary>The first living component of a type, or null.</summary>
    public static T? Find<T>()
        where T : SceneComponent => Components.OfType<T>().FirstOrDefault(component => !component.IsDestroyed);

    internal static void LoadRequested()
    {
        Components.RemoveAll(static component => component.IsDestroyed);
        if (_requested is not { } name)
            return;

        (_requested, Current) = (null, name);
        foreach (var component in Components.FindAll(component => !component.IsKept))
            component.Destroy();
        foreach (var component in Factories[name]())
            Add(component);
        Screen.Invalidate();
    }

    internal static void Broadcast(SceneEvent sceneEvent)
    {
        // By index, because a component may add another.
        for (var i = 0; i < Components.Count; i++)
            Send(Components[i], sceneEvent);
    }

    private static void Send(SceneComponent component, SceneEvent sceneEvent)
    {
        if (!component.IsDestroyed)
            Guard.Run((component, sceneEvent), static state => state.component.Receive(state.sceneEvent));
    }
}
