/*
 * Creates a toast and then sets its extras. Both ShowTips overloads await Create and hand the
 * toast to Decorate, and ShowText joins them after looking up its text. When Create yields null,
 * Decorate is skipped.
 */
namespace LadleLane.Game;

/// <summary>The light toast: a text, perhaps with an icon and a burst of stars.</summary>
[Template(Address, Awaits = [Entrance])]
public class FloatTips : Toast
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/float_tips.prefab";
    private const string Entrance = "tips_in";

    [ZoUIObject("bg/content/Text")] private ZoUILangText _msgText = null!;
    [ZoUIObject("bg/content/icon")] private Image _icon = null!;
    [ZoUIObject("bg/useprops_star")] private Node _particle = null!;

    protected override string State => Entrance;

    protected override ZoUILangText MessageText => _msgText;

    public static async void ShowTips(string? msg, bool showParticle = false, int sortOrder = 0) =>
        (await Create<FloatTips>(Address, msg, sortOrder))?.Decorate(null, showParticle);

    /// <summary>Shows the text of a language id.</summary>
    public static void ShowText(int textId) => ShowTips(ZoLanguageManager.Instance.GetLanString(textId));

    public static async void ShowTips(string? msg, string iconPath, bool showParticle = false)
    {
        // The sprite is loaded before the toast is created, so the toast does not appear while its
        // icon is still loading. When loading gives null, no toast is created.
        if (await ZoAsyncLoader.LoadAssetAsync<Sprite>(iconPath) is { } icon)
        {
            (await Create<FloatTips>(Address, msg, 0))?.Decorate(icon, showParticle);
        }
        else
        {
            ReportMissing(Address);
        }
    }

    private void Decorate(Sprite? icon, bool showParticle)
    {
        _particle.SetActive(showParticle);
        _icon.Node.SetActive(icon is not null);
        if (icon is not null)
        {
            _icon.Sprite = icon;
            // The native size comes from the sprite, so the sprite must be assigned first.
            _icon.SetNativeSize();
        }
    }
}
