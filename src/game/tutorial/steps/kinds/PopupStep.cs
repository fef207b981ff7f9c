/*
 * Keeps the popup passed as param1, so that a chain of steps can work on the same one.
 */
namespace LadleLane.Game;

/// <summary>Points at a part of the popup that started its chain.</summary>
public abstract class PopupStep<TPopup>(int id) : NumberedStep(id) where TPopup : ZoUIDialog
{
    protected const string NoTarget = "找不到目标";

    private TPopup? _popup;

    protected TPopup Popup => Require(OpenPopup, $"找不到{typeof(TPopup).Name}");

    /// <summary>
    /// Null if the popup is destroyed or param1 was of another type; OnNext code can then skip it,
    /// while Popup goes through Require.
    /// </summary>
    protected TPopup? OpenPopup => _popup is { IsDestory: false } ? _popup : null;

    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
    {
        base.OnInit(guide, param1, param2, param3);
        _popup = param1 as TPopup;
    }

    protected void StayFor<T>() where T : PopupStep<TPopup>, new() => Zo_Guide.ShowSync<T>(_popup);
}
