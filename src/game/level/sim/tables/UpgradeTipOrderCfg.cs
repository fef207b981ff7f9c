namespace LadleLane.Game;

/// <summary>An upgrade that level <see cref="Lv"/> suggests: it is met once upgrade <see cref="Id"/> is above <see cref="Star"/>.</summary>
public sealed record UpgradeTipOrderCfg(int Id, int Star, int Lv);
