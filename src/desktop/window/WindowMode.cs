namespace LadleLane.Desktop;

/// <summary>How the window fills its display.</summary>
public enum WindowMode
{
    Normal,
    Maximised,

    /// <summary>Borderless, over the whole display that the window is on.</summary>
    Fullscreen,
}
