namespace Doodlehouse.Game.Framework.Storage;

/// <summary>A server's list of splash pictures.</summary>
public sealed record PictureSlideData(PictureSlideInfo[] data);
