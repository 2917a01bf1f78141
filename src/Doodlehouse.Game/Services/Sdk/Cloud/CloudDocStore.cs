/*
 * Passes the callback of every call to CloudResult.Refuse and ignores the other arguments, so no
 * document is read, written or removed.
 */
namespace Doodlehouse.Game.Services.Sdk.Cloud;

/// <summary>Documents in the cloud, by path. Every request is refused.</summary>
public sealed class CloudDocStore
{
    public void Set(string path, object document, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void Update(string path, object changes, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void TryCreate(string path, object document, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void Get(string path, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void Increment(string path, string field, long amount, Action<CloudResult>? done) =>
        CloudResult.Refuse(done);

    /// <summary>
    /// The refusal does not mean that the document is missing; errCode -1 with no value says that
    /// the question was not answered.
    /// </summary>
    public void Exists(string path, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void Delete(string path, Action<CloudResult>? done) => CloudResult.Refuse(done);
}
