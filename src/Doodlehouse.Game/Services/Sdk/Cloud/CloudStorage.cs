namespace Doodlehouse.Game.Services.Sdk.Cloud;

/// <summary>Files in the cloud, by path. Every request is refused.</summary>
public sealed class CloudStorage
{
    public void Upload(string path, byte[] content, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void Download(string path, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void GetMetadata(string path, Action<CloudResult>? done) => CloudResult.Refuse(done);
}
