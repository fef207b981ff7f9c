namespace LadleLane.Game;

/// <summary>The hole that stays on the combo countdown from one step of its tutorial to the next.</summary>
internal static class ComboLight
{
    public const float Size = 120;

    public static ZoGuideCfg Create() => new()
    {
        m_GObject = Zo_FightManager.Instance.FightMono?.Node.Find(HudPath.ComboCountdown), Width = Size, Height = Size, AutoSize = false,
    };

    public static void KeepFor<T>() where T : NumberedStep, new() => Zo_Guide.ShowWithSync<T>([Create()]);
}
