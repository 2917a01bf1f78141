namespace Doodlehouse.Game.UI.Combiner;

/// <summary>The card around a level's photo. Its instance's title is the caption, and its title colour the card's.</summary>
public partial class UIPolaroidBgCom
{
    /// <summary>The card of the level being played, or null.</summary>
    public static UIPolaroidBgCom? inst => Newest.Of<UIPolaroidBgCom>();

    /// <summary>Lets a gleam cross the photo, again and again.</summary>
    public void PlayShing(float delay) => tlShing.Play(Toolkit.Transition.Forever, delay);

    protected override void OnAfterAdded()
    {
        GLabelCustomPropertyUtils.FetchTitleInfo(this, out var caption, out var tint);
        lblName.Text = caption ?? "";
        (TitleWidget as Image)?.Color = tint;
    }
}
