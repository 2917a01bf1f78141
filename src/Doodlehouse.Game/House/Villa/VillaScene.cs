/*
 * Builds the villa screen once its packages are loaded, swaps a room into each of five
 * placeholders, and tears the screen down when either button is clicked. Open leads to Show
 * through nested load callbacks, and the frame holds the state, so nothing is kept between visits.
 */
using Doodlehouse.Game.UI.Villa;

namespace Doodlehouse.Game.House.Villa;

/// <summary>The developer scene "villa": the player's rooms in an earlier form of the house. A tap beside it brings day or night.</summary>
public static class VillaScene
{
    private const string PackageName = "Villa";

    public static void Open()
    {
        VillaBinder.BindAll();
        ExtensionRebinder.RebindAll();
        // Show runs only in the inner callback, so the home package is requested first and the
        // villa package follows it.
        UITool.LoadUIPackage(UIPackageName.HOME, () => UITool.LoadUIPackage(PackageName, Show));
    }

    private static void Show()
    {
        var frame = Stage.Root.Add(UIMyVillaWorldFrame.CreateInstance());
        frame.FillParent();

        UI.Home.UIBuyBtn.UpdateGlobalState(visible: false);
        var villa = frame.comVilla;
        Place(HOUSE_ROOM_TYPE.PARLOR, villa.posParlor);
        Place(HOUSE_ROOM_TYPE.GARDEN, villa.posGarden);
        Place(HOUSE_ROOM_TYPE.BEDROOM, villa.posBedroom);
        Place(HOUSE_ROOM_TYPE.KITCHEN, villa.posKitchen);
        Place(HOUSE_ROOM_TYPE.BATHROOM, villa.posBathroom);
        UIFlowerbed.inst?.ShowButterfly();

        var time = frame.comBg.ctrlTime;
        // The remainder wraps the last page to the first: with two pages, 0 goes to 1 and 1 back
        // to 0.
        frame.comBg.Clicked += _ => time.Page = (time.Page + 1) % time.PageCount;
        frame.btnPlayGame.Clicked += _ => Leave(frame);
        frame.btnClose.Clicked += _ => Leave(frame);
    }

    private static void Place(HOUSE_ROOM_TYPE type, Graph place)
    {
        var holder = UIVillaRoomWrapper.CreateInstance();
        place.ReplaceWith(holder);
        // The enum's number serves directly as the page index, so reordering either the room types
        // or the pages would show the wrong room.
        holder.ctrlRoomType.Page = (int)type;
        holder.ctrlState.PageName = HouseModel.inst.HasAchieveRoom(type) ? "open" : "locked";
        holder.roomWrapper.InitRoomType(type);
        holder.roomWrapper.ValidateWrapperState();
    }

    private static void Leave(Widget frame)
    {
        frame.Dispose();
        MixGameDistributor.inst.JoinGame(GAME_TYPE.NONE);
    }
}
