namespace LadleLane.Game;

/// <summary>The flight of an award, which hands over what it is worth on landing.</summary>
public sealed class Zo_FightWinFlyAni : Zo_FightFlyAni
{
    public int Value;
    public Action<int>? m_OnCompletedValueCallback;

    public void SetCompletedTriggerValue(Action<int>? trigger)
    {
        m_OnCompletedValueCallback = trigger;
        m_OnCompletedCallback = () => m_OnCompletedValueCallback?.Invoke(Value);
    }
}
