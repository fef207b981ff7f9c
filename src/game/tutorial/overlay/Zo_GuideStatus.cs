namespace LadleLane.Game;

/// <summary>Where the tutorial runner stands with its step.</summary>
public enum Zo_GuideStatus
{
    Hide = 0,
    InitShow = 1,
    ShowAni = 11,
    Show = 12,
    Hiding = 21,
}
