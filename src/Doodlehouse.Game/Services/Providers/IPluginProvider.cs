namespace Doodlehouse.Game.Services.Providers;

/// <summary>The way into the plug-in classes of a phone.</summary>
public interface IPluginProvider
{
    /// <summary>Calls a static method of a plug-in class. Throws if there is no such method, or if it fails.</summary>
    /// <param name="className">The full name of the class.</param>
    /// <param name="method">The name of the method.</param>
    /// <param name="listener">For a method that answers later, on a thread of its own: the object that it calls.</param>
    object? CallStatic(string className, string method, object? listener);
}
