namespace LadleLane.Game;

/// <summary>The hint on the lose popup's upgrade button, shown while any level reached so far asks for an upgrade not yet made.</summary>
public class Zo_Popup_LoseUpgradeTipPop : Component
{
    public void Init() => Node.SetActive(false);

    public async Task OnUpdateUI(int world, int kitchen, LevelType lt)
    {
        var tables = await Zo_FightDataLoader.Instance.LoadDazizedData(world, kitchen, lt);
        Node.OrNull()?.SetActive(tables is not null && UpgradeRules.Recommended(tables) is not null);
    }
}
