namespace LadleLane.Game;

/// <summary>What closing a dialog does to the dialogs below it.</summary>
public enum ZoUIDialogOptionsClose
{
    /// <summary>The dialog below becomes current and shows again.</summary>
    默认恢复上一个弹窗 = 0,

    /// <summary>Every open dialog closes.</summary>
    关闭时关闭所有弹窗 = 1,

    /// <summary>The dialog directly below closes too.</summary>
    关闭时关闭上一个弹窗 = 2,

    /// <summary>The dialogs below stay as they are.</summary>
    关闭时仅关闭当前弹窗 = 3,
}
