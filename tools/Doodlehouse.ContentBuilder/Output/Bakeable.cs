namespace Doodlehouse.ContentBuilder.Output;

/// <summary>Bytes that are costly to make, and so are made only when their recipe has changed.</summary>
/// <param name="Recipe">A hash of everything that the bytes depend on.</param>
/// <param name="Bake">Makes them, on any thread.</param>
public sealed record Bakeable(string Recipe, Func<byte[]> Bake)
{
    /// <summary>Bytes that are at hand already.</summary>
    public static Bakeable From(byte[] bytes) => new(FileTools.Hash(bytes), () => bytes);
}
