/*
 * Measures a visit with one start time for the house and one per room, and counts furniture
 * choices in two stages. OnExitRoom adds a room's running count to its total, and OnExitHome sums
 * only the totals, so a room must be left before the house for its choices to count. OnExitHome
 * then resets everything for the next visit.
 */
namespace Doodlehouse.Game.House.Model;

/// <summary>Times a visit to the house and counts its furniture choices, for the analytics events.</summary>
public static class HouseAnalysticUtil
{
    /// <summary>Origins of a visit.</summary>
    public const int FROM_HUD = 1,
        FROM_SETTLE = 2;

    /// <summary>
    /// Room types index the arrays directly, so entry 0 belongs to NONE.
    /// </summary>
    private const int RoomCount = (int)HOUSE_ROOM_TYPE.MAX;

    private static readonly float[] _lastJoinRoomsSec = new float[RoomCount];
    private static readonly int[] _lastSetFurtCnt = new int[RoomCount];
    private static readonly int[] _totalSetFurtCnt = new int[RoomCount];
    private static float _lastJoinSec;

    private static float Now => (float)Clock.RealTime;

    public static void OnEnterHome(int from)
    {
        _lastJoinSec = Now;
        AnalysticsUtil.OnEnterHome(from);
    }

    public static void OnJoinRoom(HOUSE_ROOM_TYPE room)
    {
        _lastJoinRoomsSec[(int)room] = Now;
        AnalysticsUtil.OnRoomEnter(room);
    }

    public static void OnRoomFurtSetOnce(HOUSE_ROOM_TYPE room) => _lastSetFurtCnt[(int)room]++;

    public static void OnExitRoom(HOUSE_ROOM_TYPE room)
    {
        var index = (int)room;
        // Two stays with 3 and 2 choices report 3 and 2, while the total reaches 5.
        _totalSetFurtCnt[index] += _lastSetFurtCnt[index];
        AnalysticsUtil.OnRoomExit(room, Now - _lastJoinRoomsSec[index], _lastSetFurtCnt[index]);
        _lastSetFurtCnt[index] = 0;
    }

    public static void OnExitHome()
    {
        AnalysticsUtil.OnExitHome(_totalSetFurtCnt.Sum(), Now - _lastJoinSec);
        Clear();
    }

    private static void Clear()
    {
        Array.Clear(_lastJoinRoomsSec);
        Array.Clear(_lastSetFurtCnt);
        Array.Clear(_totalSetFurtCnt);
        _lastJoinSec = 0;
    }
}
