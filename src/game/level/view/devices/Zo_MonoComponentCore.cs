namespace LadleLane.Game;

/// <summary>Finds a slot's marker of one kind on first use; one that is missing then stays missing.</summary>
public sealed class Zo_MonoComponentCore<T>(Node m_Parent) where T : Component
{
    private bool m_Init;
    private T? _Component;

    public T? Component
    {
        get
        {
            if (!m_Init)
            {
                m_Init = true;
                _Component = m_Parent.GetComponentInChildren<T>(true);
            }

            return _Component;
        }
    }
}
