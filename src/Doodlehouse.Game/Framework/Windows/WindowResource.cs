namespace Doodlehouse.Game.Framework.Windows;

/// <summary>A package that a window needs before it is initialised.</summary>
public sealed class WindowResource(string packageName) : IWindowSource
{
    /// <summary>The package could not be loaded, or the window could not be built from it.</summary>
    public event Action? Failed;

    public string fileName => packageName;

    public bool Loaded { get; private set; }

    public void Load(Action done) =>
        UITool.LoadUIPackage(
            fileName,
            () =>
            {
                Loaded = true;
                if (!Guard.Run(done))
                    Failed?.Invoke();
            },
            onFail: () => Failed?.Invoke()
        );
}
