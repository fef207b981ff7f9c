namespace LadleLane.Game;

/// <summary>How a dialog enters.</summary>
public enum ZoUIDialogOptionsShowAni
{
    /// <summary>At once.</summary>
    无动画 = 0,

    /// <summary>By the built-in scale-in.</summary>
    默认动画 = 1,

    /// <summary>By its own <see cref="ZoUIDialog.OnAnimationIn"/>.</summary>
    自定义动画 = 2,
}
