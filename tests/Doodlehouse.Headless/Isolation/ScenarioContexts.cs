using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Doodlehouse.Headless;

/// <summary>Hands out load contexts, and unloads the used ones in batches while no scenario is running.</summary>
/// <remarks>
/// Unloading a context while other threads make virtual calls can leave its types in the runtime's dispatch cache, and a
/// later scenario then dies of an access violation.
/// </remarks>
internal static class ScenarioContexts
{
    private const int BatchSize = 40;

    /// <summary>An unload takes a few collections. A context that outlives this many is still in somebody's hands.</summary>
    private const int MostCollections = 8;

    private static readonly ReaderWriterLockSlim Running = new();
    private static readonly ConcurrentQueue<ScenarioContext> Used = new();

    /// <summary>Keeps the contexts that outlived a batch from going while scenarios run; they go with the next.</summary>
    private static readonly List<Assembly> Lingering = [];

    public static T UseOne<T>(Func<ScenarioContext, T> scenario)
    {
        UnloadIfDue();
        Running.EnterReadLock();
        var context = new ScenarioContext();
        try
        {
            return scenario(context);
        }
        finally
        {
            Used.Enqueue(context);
            Running.ExitReadLock();
        }
    }

    private static void UnloadIfDue()
    {
        if (Used.Count < BatchSize)
            return;

        Running.EnterWriteLock();
        try
        {
            // Another thread may have done it while this one waited.
            if (Used.Count < BatchSize)
                return;

            var unloading = BeginUnloading();
            for (var i = 0; i < MostCollections && unloading.Exists(used => used.Context.IsAlive); i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }

            Lingering.AddRange(unloading.Select(used => used.Code.Target).OfType<Assembly>());
        }
        finally
        {
            Running.ExitWriteLock();
        }
    }

    // Inlined, its locals would keep a context alive through the collections.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(WeakReference Context, WeakReference Code)> BeginUnloading()
    {
        while (Used.TryDequeue(out var context))
        {
            Lingering.AddRange(context.Assemblies.Take(1));
            context.Unload();
        }

        var unloading = Lingering.ConvertAll(code =>
            (
                new WeakReference(AssemblyLoadContext.GetLoadContext(code), trackResurrection: true),
                new WeakReference(code)
            )
        );
        Lingering.Clear();

        // The shared JSON serialiser remembers every type it has met, and with it the context. It forgets them when told
        // that code has been reloaded.
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var handler in typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            handler.HandlerType.GetMethod("ClearCache", AnyStatic)!.Invoke(null, [null]);
        return unloading;
    }
}
