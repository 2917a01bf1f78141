/*
 * Report walks the object graph once and counts textures, listeners and widgets in the result,
 * while timers come from the toolkit's own list. Reachable starts from the static fields of the
 * game's assemblies and uses HeldBy to get from each object to the next. The label passed in
 * becomes part of each figure's name, so counts from different moments can be told apart.
 */
using System.Reflection;

namespace Doodlehouse.Probe;

/// <summary>Counts what the game still holds on to, by following every reference from its statics.</summary>
internal static class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// One type from each assembly is enough to name it. Only their statics are starting points,
    /// but the walk goes on into objects of other assemblies.
    /// </summary>
    private static readonly Assembly[] GameAssemblies =
    [
        typeof(Texture).Assembly,
        typeof(Widget).Assembly,
        typeof(Game.GameScenes).Assembly,
        typeof(LocalServices.GameSetup).Assembly,
    ];

    public static void Report(string when)
    {
        var held = Reachable();
        Figures.Report($"textures {when}", held.OfType<Texture>().Count(texture => !texture.IsDisposed));
        Figures.Report($"timers {when}", Toolkit.Activity.Running.Count());
        Figures.Report($"listeners {when}", held.OfType<Delegate>().Count(IsListener));
        Figures.Report($"widgets {when}", held.OfType<Widget>().Count());
    }

    // A lambda that captures nothing is made once, on its first use, and holds nothing.
    private static bool IsListener(Delegate callback) =>
        callback is { HasSingleTarget: true, Target: { } target } && target.GetType().Name != "<>c";

    /// <summary>
    /// Compares by reference, so two equal objects count as two. The explicit stack keeps long
    /// chains of references from overflowing the call stack.
    /// </summary>
    private static HashSet<object> Reachable()
    {
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Static fields of open generic types are left out, as they have no value until the type
        // arguments are known.
        var open = new Stack<object?>(
            from type in GameAssemblies.SelectMany(assembly => assembly.GetTypes())
            where !type.ContainsGenericParameters
            from field in type.GetFields(Declared | BindingFlags.Static)
            select field.GetValue(null)
        );
        while (open.TryPop(out var next))
        {
            // A failed Add means the object was visited before, which is what ends cycles.
            if (next is null || next.GetType().IsPrimitive || !found.Add(next))
                continue;

            foreach (var held in HeldBy(next))
                open.Push(held);
        }

        return found;
    }

    /// <summary>
    /// A delegate that joins two callbacks yields both as separate delegates, and each then yields
    /// its target, so listeners are counted one by one. Arrays of primitives hold no references and
    /// are not walked.
    /// </summary>
    private static IEnumerable<object?> HeldBy(object holder) =>
        holder switch
        {
            Delegate { HasSingleTarget: true } callback => [callback.Target],
            Delegate callbacks => callbacks.GetInvocationList(),
            Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
            MemberInfo or Pointer or string => [],
            _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
        };

    /// <summary>
    /// Reflection does not return a base class's private fields from the derived type, so each
    /// level is asked for its own declared fields, up to object.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
