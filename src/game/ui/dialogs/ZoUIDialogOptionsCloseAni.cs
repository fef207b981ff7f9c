namespace LadleLane.Game;

/// <summary>How a dialog leaves.</summary>
public enum ZoUIDialogOptionsCloseAni
{
    /// <summary>At once.</summary>
    无动画 = 0,

    /// <summary>By the built-in scale-out.</summary>
    默认动画 = 1,

    /// <summary>By its own <see cref="ZoUIDialog.OnAnimationOut"/>.</summary>
    自定义动画 = 2,
}
