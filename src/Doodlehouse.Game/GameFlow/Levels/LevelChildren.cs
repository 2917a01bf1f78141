using System.Reflection;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>Fills the fields that a class marks with <see cref="LevelChildAttribute"/> from a level's component.</summary>
public static class LevelChildren
{
    private static readonly Dictionary<Type, (FieldInfo Field, bool Optional)[]> _declared = [];
    private static readonly NullabilityInfoContext _nullability = new();

    /// <exception cref="InvalidOperationException">The level lacks a child that every level of its kind has.</exception>
    public static void Fill(object owner, Component level)
    {
        foreach (var (field, optional) in Declared(owner.GetType()))
        {
            var child = Find(level, field.Name, field.FieldType);
            if (child is null && !optional)
                throw new InvalidOperationException($"The level has no {field.FieldType.Name} '{field.Name}'.");
            field.SetValue(owner, child);
        }
    }

    private static object? Find(Component level, string name, Type type) =>
        type == typeof(Controller) ? level.FindController(name)
        : type == typeof(Transition) ? level.FindTransition(name)
        : level.Find(name) is { } widget && type.IsInstanceOfType(widget) ? widget
        : null;

    private static (FieldInfo, bool)[] Declared(Type type)
    {
        if (_declared.TryGetValue(type, out var known))
            return known;

        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Loops rather than a query, whose iterators over these pairs, a value type, are compiled at run time in the
        // first level's build.
        List<(FieldInfo, bool)> fields = [];
        for (var each = type; each is not null; each = each.BaseType)
        {
            foreach (var field in each.GetFields(Own))
            {
                if (field.IsDefined(typeof(LevelChildAttribute)))
                    fields.Add((field, _nullability.Create(field).WriteState == NullabilityState.Nullable));
            }
        }

        return _declared[type] = [.. fields];
    }
}
