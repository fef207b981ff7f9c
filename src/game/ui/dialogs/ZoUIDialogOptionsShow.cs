namespace LadleLane.Game;

/// <summary>What showing a dialog does to the current one.</summary>
public enum ZoUIDialogOptionsShow
{
    /// <summary>It stays visible underneath.</summary>
    默认显示 = 0,

    /// <summary>It is hidden until the new dialog closes.</summary>
    弹出时隐藏上一个弹窗 = 1,

    /// <summary>It is closed.</summary>
    弹出时关闭上一个弹窗 = 2,
}
