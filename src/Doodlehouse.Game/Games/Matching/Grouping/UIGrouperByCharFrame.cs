using Doodlehouse.Game.Games.Matching.Grouping;

namespace Doodlehouse.Game.UI.Grouper;

/// <summary>The board: it deals the things one at a time and judges where each is put.</summary>
public partial class UIGrouperByCharFrame
{
    /// <summary>A thing dropped nearer than this to the waiting place goes back to it.</summary>
    public const float SEPARATE_DELTA = 100;

    /// <summary>How far the second card's hue lies from the first's, so that they never look alike.</summary>
    private const float HueStep = 0.3f;

    private Queue<string> _lstItems = [];
    private bool _isDecided;

    public static UIGrouperByCharFrame? inst => Newest.Of<UIGrouperByCharFrame>();

    /// <summary>The thing that a tap on a group or the hint would send.</summary>
    public UIGrouperItem? wait4TipItem { get; private set; }

    /// <exception cref="KeyNotFoundException">The task names a group that is not in the table.</exception>
    public void InitTask(GrouperTaskInfo task)
    {
        var infoA = Fetch(task.groupers[0]);
        var infoB = Fetch(task.groupers[1]);
        _lstItems = new Queue<string>(GrouperInfoSet.RdmMixItems([infoA, infoB]));

        var hue = Rng.Value;
        comGrouperA.InitGrouper(infoA, hue);
        comGrouperB.InitGrouper(infoB, (hue + HueStep) % 1);
        PopNextItem();

        static GrouperInfo Fetch(string id) =>
            GrouperInfoSet.FetchGroupInfo(id) ?? throw new KeyNotFoundException($"There is no group \"{id}\".");
    }

    public void PopNextItem()
    {
        comSpiter.Visible = _lstItems.TryDequeue(out var name);
        if (name is null)
            return;

        var item = Add(UIGrouperItem.CreateInstance());
        item.Position = gpItemIdle.Position;
        item.icon = name;
        item.tlFadeIn.Play();
        wait4TipItem = item;
    }

    /// <summary>Sends a dropped thing to the side that it is on, however far above or below the cards.</summary>
    public void OnItemDrop(UIGrouperItem item)
    {
        if (Vector2.Distance(item.Position, gpItemIdle.Position) < SEPARATE_DELTA)
        {
            item.Move2Idle(gpItemIdle.Position);
            return;
        }

        var x = comGrouperA.GlobalToLocal(item.posMidGlobal).X;
        MoveItem2Grouper(x >= 0 && x <= comGrouperA.Width ? comGrouperA : comGrouperB, item);
    }

    public void MoveItem2Grouper(UICharGrouper grouper, UIGrouperItem item) =>
        MoveItem2Grouper(grouper, item, item.GlobalPosition);

    /// <summary>Sends a thing to the group's free slot nearest to <paramref name="posGlobal"/>.</summary>
    public void MoveItem2Grouper(UICharGrouper grouper, UIGrouperItem item, Vector2 posGlobal)
    {
        if (_isDecided)
            return;

        // A thing in flight can still be turned round. There are no spare slots, so it must not hold two.
        DestinationOf(item)?.ReturnLastPos();
        if (grouper.PopNearPos(posGlobal) is { } slot)
            item.Move2Pos(slot, grouper.grouperId);
        else
            item.FailImmediately();
    }

    /// <summary>Sends the waiting thing, if there is one. No other waits until it has been judged.</summary>
    public void SendWaitingItem(UICharGrouper grouper, Vector2 posGlobal)
    {
        if (wait4TipItem is not { } item)
            return;

        wait4TipItem = null;
        MoveItem2Grouper(grouper, item, posGlobal);
    }

    /// <summary>The hint: sends the waiting thing to its own group.</summary>
    public void AutoMatch()
    {
        if (wait4TipItem is { } item)
            SendWaitingItem(comGrouperA.Owns(item) ? comGrouperA : comGrouperB, item.GlobalPosition);
    }

    /// <summary>Judges a thing that has come to rest, and deals the next.</summary>
    public void CheckCorrect(UIGrouperItem item)
    {
        var grouper = DestinationOf(item);
        if (grouper is null || !grouper.Owns(item))
        {
            grouper?.tlPuzzled.Play();
            OnFailed(item.posMidGlobal);
        }
        else
        {
            grouper.tlPleased.Play();
            if (_lstItems.Count == 0)
                OnAllSorted();
        }

        PopNextItem();
    }

    public void OnFailed(Vector2 posFail)
    {
        _isDecided = true;
        GrouperWindow.inst?.OnFailed(posFail);
    }

    public override void Dispose()
    {
        wait4TipItem = null;
        base.Dispose();
    }

    private UICharGrouper? DestinationOf(UIGrouperItem item) =>
        new[] { comGrouperA, comGrouperB }.FirstOrDefault(grouper => grouper.grouperId == item.groperDrop2);

    private void OnAllSorted()
    {
        _isDecided = true;
        comGrouperA.tlCheer.Play();
        comGrouperB.tlCheer.Play();
        GrouperWindow.inst?.OnPassed();
    }
}
