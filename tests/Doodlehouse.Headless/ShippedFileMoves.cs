using System.Net;
using System.Text;
using Doodlehouse.Game.Framework.Storage;

namespace Doodlehouse.Headless;

/// <summary>Lets a scenario run on shipped data that differs from the real one.</summary>
public static class ShippedFileMoves
{
    private static readonly Dictionary<string, byte[]?> Replaced = [];

    extension(HeadlessGame game)
    {
        /// <summary>From now on the game reads this text for a shipped file; null makes the file missing.</summary>
        public void ShipInstead(string path, string? text) =>
            game.ShipBytesInstead(path, text is null ? null : Encoding.UTF8.GetBytes(text));

        public void ShipBytesInstead(string path, byte[]? bytes)
        {
            Replaced[path] = bytes;
            JigsawAssetUtil.ShippedDataUrl = "http://localhost/";
            game.Serve(request => Answer(Uri.UnescapeDataString(request.RequestUri!.AbsolutePath[1..])));
        }

        public void ShipOriginal(string path) => Replaced.Remove(path);
    }

    private static HttpResponseMessage Answer(string path)
    {
        var file = Path.Combine(Folders.Shipped, path);
        if (!Replaced.TryGetValue(path, out var bytes) && File.Exists(file))
            bytes = File.ReadAllBytes(file);
        return bytes is null ? new(HttpStatusCode.NotFound) : new() { Content = new ByteArrayContent(bytes) };
    }
}
