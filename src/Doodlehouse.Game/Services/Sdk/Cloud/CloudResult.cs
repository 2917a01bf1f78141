namespace Doodlehouse.Game.Services.Sdk.Cloud;

/// <summary>How a request to a cloud service ended, with its value if it has one.</summary>
public sealed record CloudResult(bool succeed, int errCode, string errMsg, object? value = null)
{
    /// <summary>This build has no cloud account: answers on the main thread that the request cannot be served.</summary>
    internal static void Refuse(Action<CloudResult>? done) =>
        ThirdThread.inst.MainThreadRun(done, new CloudResult(false, -1, "interface not implement"));
}
