namespace LadleLane.Game;

/// <summary>Something that may take the back key.</summary>
public interface ZoEscapeListener
{
    /// <summary>Answers true when it handled the key, which then goes no further.</summary>
    bool OnEscapePressed();
}
