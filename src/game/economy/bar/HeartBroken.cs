namespace LadleLane.Game;

/// <summary>Passes on the moment at which the heart's animation breaks it.</summary>
public class HeartBroken : Component
{
    /// <summary>Runs once.</summary>
    public Action? HeartBrokenDelegate { get; set; }

    public void OnHeartBrokened()
    {
        var callback = HeartBrokenDelegate;
        HeartBrokenDelegate = null;
        callback?.Invoke();
    }
}
