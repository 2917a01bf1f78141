using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Doodlehouse.Headless;

/// <summary>
/// Empties the static fields of a finished scenario's assemblies, through which its game would otherwise stay reachable
/// for as long as the process runs: the stage, packages, pictures and sounds, some 6 MB of managed heap a scenario.
/// </summary>
internal static class StaticFields
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    private static readonly MethodInfo HoldsReferencesOf = typeof(RuntimeHelpers).GetMethod(
        nameof(RuntimeHelpers.IsReferenceOrContainsReferences)
    )!;

    // Found once for each assembly, by metadata token, which is the same in every context that loads it.
    private static readonly ConcurrentDictionary<string, Plan> Plans = new();

    /// <summary>Sets every static field that can refer to an object to null, or its default, but those of one type.</summary>
    /// <remarks>
    /// Of the generic types, only those that a type of the assemblies derives from are reached, as in
    /// <c>class Probe : TaskProbe&lt;Probe&gt;</c>. Statics marked thread-static are left to their threads. Every static
    /// constructor runs first, the same as when the game first reads the type, so that none of them runs later on
    /// fields already emptied; a constructor that fails leaves its type with nothing to empty.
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
            .Where(field => field.DeclaringType != except && IsReady(field.DeclaringType!))
            .ToList();
        foreach (var group in fields.GroupBy(field => field.Module))
            Clearer(group.Key, group)();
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

    private static bool IsReady(Type type)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            return true;
        }
        catch (TypeInitializationException)
        {
            return false;
        }
    }

    private static Action Clearer(Module module, IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod("ClearStatics", null, Type.EmptyTypes, module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            if (field.FieldType.IsValueType)
            {
                code.Emit(OpCodes.Ldsflda, field);
                code.Emit(OpCodes.Initobj, field.FieldType);
            }
            else
            {
                code.Emit(OpCodes.Ldnull);
                code.Emit(OpCodes.Stsfld, field);
            }
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action>();
    }
}
