/*
 * Shows won avatars in a dialog and tells the caller when it is over. Show loads the pictures
 * behind a loading mask, then hands the ids, pictures and callback to the dialog, which must have
 * them before OnShow draws. OnShow fills one or two icons and plays the matching animation. The
 * callback runs from OnClosed, or straight from Show when there is nothing to announce or the
 * dialog does not open.
 */
namespace LadleLane.Game;

/// <summary>Announces one or two newly won avatars or frames.</summary>
[Template(Address, Awaits = ["get_head_in", "get_head_in2"])]
public class AvatarUnlockDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/get_head_portrait.prefab";
    private const string OneIn = "get_head_in";
    private const string TwoIn = "get_head_in2";

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("Bg/award_1/icon")] private Image _avatarIcon1 = null!;
    [ZoUIObject("Bg/award_2/icon")] private Image _avatarIcon2 = null!;

    private List<int> _avatars = [];
    private readonly Dictionary<int, Sprite?> _pictures = [];
    private Action? _dismissCallback;

    public static async Task Show(List<int> avatars, Action? callback)
    {
        // OnShow reads the first id without a test, so an empty list must not reach the dialog.
        if (avatars.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        ZoqUIDialogManager.SetMaskVisibility(true);
        ZoqUIDialogManager.ShowLoading();
        var loaded = await ZoAsyncLoader.LoadAssetListAsync<Sprite>(avatars.ConvertAll(RewardPictures.Avatar));
        ZoqUIDialogManager.HideLoading();
        var shown = await ZoUIDialogManager.ShowDialog<AvatarUnlockDialog>(Address, dialog =>
        {
            dialog._avatars = avatars;
            dialog._dismissCallback = callback;
            // Ids and pictures are paired by position, so the loaded list has to keep the order of
            // the ids.
            foreach (var (id, picture) in avatars.Zip(loaded))
            {
                dialog._pictures[id] = picture.Result;
            }
        });
        if (shown is null)
        {
            // Nothing will close, so the caller is told at once rather than never.
            if (!ZoqUIDialogManager.IsAnyDialogShow())
            {
                ZoqUIDialogManager.SetMaskVisibility(false);
            }

            callback?.Invoke();
        }
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
        _avatarIcon1.Sprite = _pictures.GetValueOrDefault(_avatars[0]);
        // Any count but one goes on to read the second id, and ids after the second are not drawn.
        if (_avatars.Count == 1)
        {
            _animator.Play(OneIn);
            return;
        }

        _avatarIcon2.Sprite = _pictures.GetValueOrDefault(_avatars[1]);
        _animator.Play(TwoIn);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        _dismissCallback?.Invoke();
    }

    [ZoUIButton("Bg", scale: false)]
    private void OnContinue() => OnClose();
}
