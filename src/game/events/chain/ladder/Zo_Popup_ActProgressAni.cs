namespace LadleLane.Game;

/// <summary>Which way a ladder is moving.</summary>
public enum Zo_Popup_ActProgressAni
{
    None,
    AniIncrease,
    AniDecrease,
}
