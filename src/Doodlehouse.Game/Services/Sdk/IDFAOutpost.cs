namespace Doodlehouse.Game.Services.Sdk;

/// <summary>The gate before the services start, for systems that must first ask for permission to track. Here it is open.</summary>
public sealed class IDFAOutpost
{
    public static IDFAOutpost inst { get; } = new();

    /// <summary>What to run once the player has answered, where the question is asked.</summary>
    public DelegateDef.calleeVoid? calleeOutpostComplete { get; set; }

    public void Init(DelegateDef.calleeVoid? completion) => completion?.Invoke();

    /// <summary>A listener for <see cref="THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE"/>.</summary>
    public void OnIDFAPermissionReqComplete(object? allowed)
    {
        if (calleeOutpostComplete is { } completion)
        {
            CodePipeline.Push4Invoke(completion.Invoke);
        }
    }
}
