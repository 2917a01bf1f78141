using System.Reflection;
using System.Runtime.Loader;

namespace Doodlehouse.Headless;

/// <summary>A load context with its own copy of the Doodlehouse assemblies and the assertions; the rest are shared.</summary>
/// <remarks>It is never unloaded: see <see cref="ScenarioContexts"/>.</remarks>
internal sealed class ScenarioContext() : AssemblyLoadContext("Scenario")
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

    /// <summary>Whether the type is made of shared types only, and so is the same in every context.</summary>
    public static bool IsShared(Type type) =>
        type.HasElementType ? IsShared(type.GetElementType()!)
        : type.IsConstructedGenericType
            ? IsShared(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(IsShared)
        : !IsOwn(type.Assembly.GetName());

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

    /// <summary>
    /// Lets the collector take what the finished scenario's game still holds, which its statics would keep for as long as
    /// the process runs. The code stays loaded. Nothing of the context may run afterwards.
    /// </summary>
    public void LetGo()
    {
        // Skia hands the blocks of the game's pictures back as it finalizes them, which may be long after this, so the
        // store of blocks keeps its fields. It frees what it keeps, and from now on frees whatever comes back.
        var blocks = Counterpart(typeof(PixelBuffers));
        blocks.GetMethod(nameof(PixelBuffers.Empty))!.Invoke(null, null);
        blocks
            .GetProperty(nameof(PixelBuffers.KeptBytes), BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, PixelBuffers.MostKeptBytes);
        StaticFields.Clear([.. Assemblies.Where(assembly => IsGame(assembly.GetName()))], except: blocks);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOwn(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    // The assertions are loaded anew too, so that what they remember of the types they compared stays with the scenario.
    private static bool IsOwn(AssemblyName name) => IsGame(name) || name.Name == "xunit.assert";

    // The assertions keep no game; what a failed one throws may still need them to tell its message.
    private static bool IsGame(AssemblyName name) => name.Name!.Split('.') is ["Doodlehouse", ..];
}
