using System.Reflection;
using System.Runtime.Loader;

namespace Doodlehouse.Headless;

/// <summary>A load context with its own copy of the Doodlehouse assemblies and the assertions; the rest are shared.</summary>
internal sealed class ScenarioContext() : AssemblyLoadContext("Scenario", isCollectible: true)
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>The type as this context knows it: the very same type if it is made of shared ones only.</summary>
    public Type Counterpart(Type type)
    {
        if (type.IsArray)
        {
            var element = Counterpart(type.GetElementType()!);
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }

        if (type.IsConstructedGenericType)
            return Counterpart(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]);

        var assembly = type.Assembly.GetName();
        return IsOwn(assembly) ? LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken) : type;
    }

    public MethodInfo Counterpart(MethodInfo method)
    {
        var twin = Counterpart(method.DeclaringType!)
            .GetMethods(Declared)
            .Single(other => other.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod
            ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Counterpart)])
            : twin;
    }

    public FieldInfo Counterpart(FieldInfo field) => Counterpart(field.DeclaringType!).GetField(field.Name, Declared)!;

    protected override Assembly? Load(AssemblyName name) =>
        IsOwn(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    // A shared assertion library would remember the types that it has compared, and keep every context alive.
    private static bool IsOwn(AssemblyName name) => name.Name!.Split('.') is ["Doodlehouse", ..] or ["xunit", "assert"];
}
