namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>A thing in the picture that joins in when the level is won.</summary>
public interface IMitItem
{
    void PlayBounce();
}
