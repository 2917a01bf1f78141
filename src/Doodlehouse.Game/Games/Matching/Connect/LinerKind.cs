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
            Window = LevelWindow.Of<LinerWindow>(WindowId.LINER, UILinerFrame.CreateInstance, _ => new LinerWindow(
                LinerModel.inst.lvCur
            )),
            OwnLevels = new(done => LinerModel.inst.Init(done)),
        };
}
