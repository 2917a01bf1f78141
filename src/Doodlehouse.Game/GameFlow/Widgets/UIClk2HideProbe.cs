using System.Globalization;

namespace Doodlehouse.Game.UI.Common;

/// <summary>Makes a click on its parent hide the parent. Its data string is the seconds to ignore clicks for.</summary>
public partial class UIClk2HideProbe
{
    private bool _clickable = true;

    protected override void OnAfterAdded()
    {
        if (float.TryParse(Data, CultureInfo.InvariantCulture, out var delay))
        {
            _clickable = false;
            Timers.After(this, delay, () => _clickable = true);
        }
        else if (!string.IsNullOrEmpty(Data))
        {
            Log.Warn($"@UIClk2HideProbe \"{Data}\" is not a number of seconds");
        }

        Parent?.Clicked += _ =>
        {
            if (_clickable)
                Parent?.Visible = false;
        };
    }
}
