namespace LadleLane.Game;

/// <summary>When an unlocked avatar is lost again. One kept for good has 0.</summary>
public enum Enum_AvatarConfig_PurchaseResetType
{
    每月1号0点重置 = 3001,
}
