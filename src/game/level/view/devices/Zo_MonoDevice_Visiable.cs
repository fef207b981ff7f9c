namespace LadleLane.Game;

/// <summary>A node of a kitchen that shows only once one of some devices has reached a level.</summary>
public sealed class Zo_MonoDevice_Visiable : Component
{
    /// <summary>Device ids, separated by ";".</summary>
    public string DeviceId = "";

    public int Level;

    public void Init()
    {
        if (DeviceId != "" && LevelView.Rules is { } rules)
        {
            Node.SetActive(DeviceId.SplitToIntList(';').Exists(id => rules.GetDeviceLvById(id) >= Level));
        }
    }
}
