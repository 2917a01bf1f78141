using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Doodlehouse.Headless;

/// <summary>
/// Empties the static fields of a finished scenario's assemblies, through which its game would otherwise stay reachable
/// for as long as the process runs: the stage, packages, pictures and sounds, about 6 MB for a level played and 35 MB once
/// it is pictured.
/// </summary>
internal static class StaticFields
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    private static readonly MethodInfo HoldsReferencesOf = typeof(RuntimeHelpers).GetMethod(
        nameof(RuntimeHelpers.IsReferenceOrContainsReferences)
    )!;

    /// <summary>
    /// The runtime's own reflection reads and writes a static where this points: its type's block of statics plus the
    /// field's place in it. It runs no static constructor. A type that has not been initialized may have no block yet,
    /// and this is then the bare place, lower than any address.
    /// </summary>
    private static readonly MethodInfo StaticFieldAddress = typeof(RuntimeFieldHandle).GetMethod(
        "GetStaticFieldAddress",
        BindingFlags.NonPublic | BindingFlags.Static
    ) ?? throw new MissingMethodException("This runtime gives no addresses of statics.");

    /// <summary>Above any place within a block of statics, and below the lowest address that a process can map.</summary>
    private const nint LowestAddress = 1 << 16;

    // Found once for each assembly, by metadata token, which is the same in every context that loads it.
    private static readonly ConcurrentDictionary<string, Plan> Plans = new();

    /// <summary>Sets every static field that can refer to an object to null, or its default, but those of one type.</summary>
    /// <remarks>
    /// Of the generic types, only those that a type of the assemblies derives from are reached, as in
    /// <c>class Probe : TaskProbe&lt;Probe&gt;</c>. Statics marked thread-static are left to their threads. A type that
    /// the scenario never initialized holds nothing and is passed over: initializing it now would compile and run its
    /// static constructor for nothing, about 1 MB of code a scenario.
    /// </remarks>
    public static void Clear(IReadOnlyList<Assembly> assemblies, Type except)
    {
        var fields = assemblies
            .SelectMany(assembly =>
            {
                var plan = Plans.GetOrAdd(assembly.FullName!, _ => Plan.Of(assembly));
                var module = assembly.ManifestModule;
                return plan
                    .Fields.Select(token => module.ResolveField(token)!)
                    .Concat(
                        plan.DerivedFromGeneric.SelectMany(token => FieldsOfGenericBases(module.ResolveType(token)))
                    );
            })
            .Distinct()
            .Where(field => field.DeclaringType != except && IsInitialized(field))
            .ToLookup(field => field.FieldType.IsValueType);
        foreach (var field in fields[false])
            EmptyReference(field);

        // The few structures that hold references, such as tuples, are emptied by code, which knows their layout.
        foreach (var group in fields[true].GroupBy(field => field.Module))
            EmptyValues(group.Key, group);
    }

    private static IEnumerable<FieldInfo> FieldsOfGenericBases(Type type)
    {
        for (var basis = type.BaseType; basis is not null; basis = basis.BaseType)
        {
            if (basis.IsConstructedGenericType)
            {
                foreach (var field in basis.GetFields(Declared).Where(Holds))
                    yield return field;
            }
        }
    }

    private static bool Holds(FieldInfo field) =>
        !field.IsLiteral
        && !field.IsDefined(typeof(ThreadStaticAttribute))
        && (bool)HoldsReferencesOf.MakeGenericMethod(field.FieldType).Invoke(null, null)!;

    private sealed record Plan(int[] Fields, int[] DerivedFromGeneric)
    {
        public static Plan Of(Assembly assembly)
        {
            var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters).ToList();
            return new Plan(
                [
                    .. types
                        .SelectMany(type => type.GetFields(Declared))
                        .Where(Holds)
                        .Select(field => field.MetadataToken),
                ],
                [.. types.Where(type => FieldsOfGenericBases(type).Any()).Select(type => type.MetadataToken)]
            );
        }
    }

    private static bool IsInitialized(FieldInfo field) => AddressOf(field) > LowestAddress;

    private static unsafe void EmptyReference(FieldInfo field) => Unsafe.AsRef<object?>((void*)AddressOf(field)) = null;

    private static nint AddressOf(FieldInfo field) => (nint)StaticFieldAddress.Invoke(null, [field])!;

    private static void EmptyValues(Module module, IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod("EmptyValues", null, Type.EmptyTypes, module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            code.Emit(OpCodes.Ldsflda, field);
            code.Emit(OpCodes.Initobj, field.FieldType);
        }

        code.Emit(OpCodes.Ret);
        method.CreateDelegate<Action>()();
    }
}
