namespace LadleLane.Game;

/// <summary>Marks an object that only testers may see; it shows exactly while debug views are allowed.</summary>
public sealed class Zo_GM_Node : Component
{
    /// <summary>Checked at creation too, so that a tester object left active in a template never shows in a release build.</summary>
    protected override void Created() => UpdateStatus();

    public void UpdateStatus() =>
        Node.SetActive(GUserData.Instance.CanShowDebugView() && ZoGameConfigManager.Instance.CanShowDebugView());

    /// <summary>Applies the switch to every marked object of the scene, inactive ones included.</summary>
    public static void UpdateAll()
    {
        foreach (var marker in ZoGameUtil.GetComponentsInScene<Zo_GM_Node>(inActive: true))
            marker.UpdateStatus();
    }
}
