using Doodlehouse.Game.UI.Liner;

namespace Doodlehouse.Game.Games.Matching.Connect;

/// <summary>Connect the pairs: the levels of its own file, at the connect-pairs model's level.</summary>
internal static class LinerKind
{
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.LINER,
            CounterKey = PrefsDef.LINER_LV,
            Package = UIPackageName.Liner,
            BindAll = LinerBinder.BindAll,
            Window = WindowRow.Of<LinerWindow>(WindowId.LINER, UILinerFrame.CreateInstance),
            OwnLevels = new(done => LinerModel.inst.Init(done), () => [LinerModel.inst.lvCur]),
        };
}
