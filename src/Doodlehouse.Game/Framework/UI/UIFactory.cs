namespace Doodlehouse.Game.Framework.UI;

/// <summary>Makes a level's widget from its address, loading its package first. The package is not persistent.</summary>
public static class UIFactory
{
    /// <param name="obj">The new widget. It is null only if it cannot be made and no failure callback was given.</param>
    public delegate void CreateInstCallback(Widget? obj);

    /// <param name="url">The widget's address.</param>
    /// <param name="pk">The package that holds it.</param>
    /// <param name="calleeResult">Gets the widget; inside this call if the package is there already.</param>
    /// <param name="onFail">Runs instead if the package cannot be read, or the widget is not in it or cannot be built.</param>
    public static void AsyncGenUI(string url, string pk, CreateInstCallback calleeResult, Action? onFail = null)
    {
        UITool.LoadUIPackage(pk, Create, onFail: onFail ?? (() => calleeResult(null)));

        void Create()
        {
            Widget? widget = null;
            Guard.Run(() => widget = Packages.Create(url));
            if (widget is null && onFail is not null)
                onFail();
            else
                calleeResult(widget);
        }
    }

    /// <summary>The same, making the component at that address an instance of <paramref name="type"/> from now on.</summary>
    public static void AsyncGenUI(
        string url,
        string pk,
        Type type,
        CreateInstCallback calleeResult,
        Action? onFail = null
    )
    {
        Packages.Bind(url, () => (Component)Activator.CreateInstance(type)!);
        AsyncGenUI(url, pk, calleeResult, onFail);
    }
}
