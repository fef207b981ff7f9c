/*
 * Creates the toast and lets it run: unlike in FloatTips, nothing is set on it after Create, so
 * ShowTips does not await the result.
 */
namespace LadleLane.Game;

/// <summary>The dark toast, with a text only.</summary>
[Template(Address, Awaits = [Entrance])]
public class FloatTipsBlack : Toast
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/float_tips_black.prefab";
    private const string Entrance = "tips_in_lose";

    [ZoUIObject("bg/Text")] private ZoUILangText _msgText = null!;

    protected override string State => Entrance;

    protected override ZoUILangText MessageText => _msgText;

    public static void ShowTips(string? msg, int sortOrder = 0) => Create<FloatTipsBlack>(Address, msg, sortOrder).Forget();
}
