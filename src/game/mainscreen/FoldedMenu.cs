/*
 * Drives the corner menu through two independent animator flags, one for folded or expanded and
 * one for shown or hidden. SetFolded and Slide each skip a flag that already has the wanted value,
 * and otherwise register the end callback before changing it. Delegate hears of a tap first, then
 * of the fold's beginning and end.
 */
namespace LadleLane.Game;

/// <summary>The corner menu that unfolds into the settings and inventory buttons.</summary>
[Template("ui_main/prefab/folded_menu", Awaits = [FoldState, ExpandState, InState, OutState])]
public sealed class FoldedMenu : ZoUIComponent
{
    private const string ID_ANI_FOLD = "Folded";
    private const string ID_ANI_SHOW = "Show";
    private const string FoldState = "menu_fold";
    private const string ExpandState = "menu_expand";
    private const string InState = "menu_in";
    private const string OutState = "menu_out";

    [ZoUIObject("")] private Animator _animator = null!;

    public delegate void OnMenuStatusChanged(bool folded, FoldEvent foldEvent);

    public enum FoldEvent
    {
        TRIGGER = 1,
        ANI_BEGIN = 2,
        ANI_END = 3,
    }

    public OnMenuStatusChanged? Delegate { get; set; }

    public bool IsMenuExpand { get; private set; }

    public void Fold() => SetFolded(true);

    public void Expand() => SetFolded(false);

    public void Show(Action? completeAction = null)
    {
        // Brings the animator in line with IsMenuExpand before the menu slides in, without raising
        // fold events.
        _animator.SetBool(ID_ANI_FOLD, !IsMenuExpand);
        Slide(true, InState, completeAction);
    }

    public void Hide(Action? completeAction = null) => Slide(false, OutState, completeAction);

    [ZoUIButton("buttons/btn_more", quick: true)]
    private void OnMoreClicked()
    {
        // The state before the toggle doubles as the target: an expanded menu passes true, meaning
        // it is to be folded.
        Delegate?.Invoke(IsMenuExpand, FoldEvent.TRIGGER);
        ZoDazizedSoundsManager.Play(SoundId.DropDown);
        SetFolded(IsMenuExpand);
    }

    [ZoUIButton("buttons/setting/btn_setting")]
    private void OnSettingClicked() => UIPopup_Setting.Show().Forget();

    [ZoUIButton("buttons/knapsack/btn_knapsack")]
    private void OnKnapsackClicked() => Knapsack.Show();

    private void SetFolded(bool folded)
    {
        // Set even when the animator already agrees, in which case neither ANI_BEGIN nor ANI_END
        // is sent.
        IsMenuExpand = !folded;
        if (_animator.GetBool(ID_ANI_FOLD) == folded)
        {
            return;
        }

        _animator.WhenStateEnds(folded ? FoldState : ExpandState, () => Delegate?.Invoke(folded, FoldEvent.ANI_END));
        _animator.SetBool(ID_ANI_FOLD, folded);
        Delegate?.Invoke(folded, FoldEvent.ANI_BEGIN);
    }

    private void Slide(bool shown, string state, Action? completeAction)
    {
        // When the menu is already in the wanted state, completeAction is not called.
        if (_animator.GetBool(ID_ANI_SHOW) == shown)
        {
            return;
        }

        if (completeAction is not null)
        {
            _animator.WhenStateEnds(state, completeAction);
        }

        _animator.SetBool(ID_ANI_SHOW, shown);
    }
}
