namespace Doodlehouse.Game.UI.Villa;

/// <summary>The flowers in front of the villa.</summary>
public partial class UIFlowerbed
{
    /// <summary>The one that was built last, until it is disposed.</summary>
    public static UIFlowerbed? inst => Newest.Of<UIFlowerbed>();

    /// <summary>Lets butterflies flutter over it from now on.</summary>
    public void ShowButterfly() => eftButterfly.Play("Prefabs/hudie");
}
