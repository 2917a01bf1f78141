namespace Doodlehouse.Toolkit;

/// <summary>Finds the components of which a screen has only one, by their class.</summary>
/// <remarks>A window counts from its construction, any other component from when its package has built it.</remarks>
public static class Newest
{
    private static readonly Dictionary<Type, Component> ByClass = [];

    /// <summary>The last one made of a class outside the toolkit. Null once it is disposed, even if an older one lives.</summary>
    public static T? Of<T>()
        where T : Component => (T?)ByClass.GetValueOrDefault(typeof(T));

    internal static void Note(Component made)
    {
        foreach (var type in ClassesOf(made))
            ByClass[type] = made;
    }

    internal static void Forget(Component disposed)
    {
        foreach (var type in ClassesOf(disposed).Where(type => ByClass.GetValueOrDefault(type) == disposed))
            ByClass.Remove(type);
    }

    private static IEnumerable<Type> ClassesOf(Component component)
    {
        for (var type = component.GetType(); type.Assembly != typeof(Component).Assembly; type = type.BaseType!)
            yield return type;
    }
}
