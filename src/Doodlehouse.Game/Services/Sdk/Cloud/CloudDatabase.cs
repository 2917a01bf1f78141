/*
 * Hands the callback of every call to CloudResult.Refuse, which answers on the main thread with
 * succeed false and code -1; the other arguments are not looked at, so nothing is read or changed.
 */
namespace Doodlehouse.Game.Services.Sdk.Cloud;

/// <summary>Values in the cloud, by path. Every request is refused.</summary>
public sealed class CloudDatabase
{
    public void SetValue(string path, object? value, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void SetRawJson(string path, string json, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void GetValue(string path, Action<CloudResult>? done) => CloudResult.Refuse(done);

    public void Increment(string path, long amount, Action<CloudResult>? done) => CloudResult.Refuse(done);
}
