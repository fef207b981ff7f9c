/*
 * Leads from the side panel into the pass and mirrors GoldenTicketManager's state on the button. A
 * click opens the page once the player collects points, and the introducing popup's config before
 * that. Cells of the strip call UpdateAllDots after a claim.
 */
namespace LadleLane.Game;

/// <summary>The side button of the pass: a dot for rewards to claim, and the points that the last level brought.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/GoldenTicket", Awaits = ["little_icon"])]
public sealed class GoldenTicketFloatItem : RemotePackFloatItem, FloatItemCollectAnimationInterface
{
    [ZoUIObject("Dot")] private Node _dot = null!;
    [ZoUIObject("collect/Text")] private ZoUILangText _countText = null!;

    private static GoldenTicketManager Pass => GoldenTicketManager.Instance;

    public static void UpdateAllDots() => Array.ForEach(Scene.FindComponents<GoldenTicketFloatItem>(true), item => item.UpdateDotTips());

    public void UpdateDotTips()
    {
        // UpdateAllDots also finds inactive items, whose nodes may not be assigned yet.
        AssignNodes();
        _dot.SetActive(Pass.ExsitNotObtainedAward(true));
    }

    public void CheckCollectionAnimation(Action complete)
    {
        if (Pass.GetActivityCollectCount() <= 0)
        {
            complete();
            return;
        }

        _countText.SetText($"+{Pass.GetActivityCollectCount()}");
        // This sets the count to zero, so the text above must be filled first; a second call then
        // finds nothing to play and completes at once.
        Pass.CompleteCollectAnimation();
        PlayCollectAnimation(complete);
    }

    protected override void OnCheckResourceSucceed() => UpdateDotTips();

    protected override void OnItemClicked()
    {
        if (Pass.IsCollecting())
            GoldenTicketPage.Show().Forget();
        else
            PopupConstructor.ShowPackPopup(Config);
    }
}
