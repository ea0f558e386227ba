namespace Verdanholm.Game.Profile;

/// <summary>The mode of play. Its value is also the index of the mode's music snapshot.</summary>
public enum GameSession
{
    Loading,
    MainMenu,
    Story,
    Combat,
    Pause,
    Gameover,
}
