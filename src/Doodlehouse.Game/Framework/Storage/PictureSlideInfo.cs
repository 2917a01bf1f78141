namespace Doodlehouse.Game.Framework.Storage;

/// <param name="file">The picture's file name.</param>
/// <param name="sort">Its place in the list; larger comes first.</param>
public sealed record PictureSlideInfo(string file, int sort);
