using Doodlehouse.Game.UI.MrsBase;

namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>The root of a move-scale-rotate level. The pages of its "ctrlState" say where its objects begin and end.</summary>
[LevelsOf(GAME_TYPE.MRS)]
public sealed class MrsGameBaseFrame : Component
{
    private const int BeginPage = 0;
    private const int PassedPage = 2;

    private static readonly (int Page, MRS_PARAMS_STATE State)[] AuthoredStates =
    [
        (BeginPage, MRS_PARAMS_STATE.BEGIN),
        (1, MRS_PARAMS_STATE.END),
        (3, MRS_PARAMS_STATE.MIN),
        (4, MRS_PARAMS_STATE.MAX),
    ];

    [LevelChild]
    public Controller ctrlState = null!;

    [LevelChild]
    private Transition? tlLoopEnd = null;

    /// <summary>The task, and how the level wants its window to look.</summary>
    public VelmoraGamingAdaptInfo CustomInfo { get; private set; } = new();

    public void SyncCustomInfo()
    {
        CustomInfo = VelmoraGamingAdaptInfo.SyncCustomInfoFromGamingFrame(this, hideAfterSync: false);
        Find("lblQuest")?.Visible = false;
    }

    /// <summary>Records the authored states and shows the first.</summary>
    public void Init()
    {
        SyncMrsInfo();
        ctrlState.Page = BeginPage;
    }

    /// <summary>Leafs through the pages and has the probes note their values on each.</summary>
    public void SyncMrsInfo()
    {
        foreach (var (page, state) in AuthoredStates.Where(authored => authored.Page < ctrlState.PageCount))
        {
            ctrlState.Page = page;
            UIMrsTaskProbe.SyncInfo(state);
        }
    }

    /// <summary>Shows the pay-off.</summary>
    public void PlayEnd()
    {
        ctrlState.Page = PassedPage;
        tlLoopEnd?.Play(Toolkit.Transition.Forever);
    }

    protected override void BindChildren() => LevelChildren.Fill(this, this);

    protected override void OnBuilt()
    {
        SyncCustomInfo();
        AddedToStage += Init;
    }
}
