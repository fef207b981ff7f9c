namespace LadleLane.Game;

/// <summary>The hint on the upgrade button, shown when the level asks for an upgrade that the player lacks.</summary>
public class Zo_Popup_LevelTipPop : Component
{
    public void Init() => Node.SetActive(false);

    public void OnUpdateUI(CF2_1 cfg, int world, int kitchen) =>
        Node.SetActive(cfg.up_enum == Enum_CF2_1_up.提示 && UpgradeRules.FirstUnmet(cfg.UpgradeOrderList ?? [], world, kitchen) is not null);
}
