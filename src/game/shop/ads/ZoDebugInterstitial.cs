/*
 * Imitates a full-screen advertisement with a prefab: Show creates it, Started reports it as shown
 * and the close button reports it as closed, through callbacks that ZoInterstitialAdsManager turns
 * into AD_SHOW and AD_CLOSE events.
 */
namespace LadleLane.Game;

/// <summary>Stands in for the native interstitial while the tester's switch is on.</summary>
public class ZoDebugInterstitial : ZoUIComponent
{
    private const string Address = "Assets/Dazized/CookRes/UI/Prefab/GM/ZoDebugInterstitial";

    [ZoUIObject("")] private Canvas _canvas = null!;

    private Action? adShowCallback;
    private Action? adCloseCallback;

    public static async void Show(Action? adShowAction, Action? adCloseAction)
    {
        // The scene is searched after the load, so that of two calls waiting together only the
        // first to finish makes a node.
        if (await ZoAsyncLoader.LoadAssetAsync<Node>(Address) is not { } template)
        {
            Log.Error("资源加载失败=====>" + Address);
        }
        else if (Scene.FindComponent<ZoDebugInterstitial>() is null)
        {
            // Both callbacks must be in place before Started runs, since that is where
            // adShowCallback is read.
            var ad = template.Instantiate().GetOrAddComponent<ZoDebugInterstitial>();
            ad.adShowCallback = adShowAction;
            ad.adCloseCallback = adCloseAction;
        }
    }

    protected override void NodesAssigned() => ZoUIDialogManager.OnUpdateCanvas(_canvas);

    protected override void Started() => adShowCallback?.Invoke();

    [ZoUIButton("bg/btnClose")]
    private void OnCloseClicked()
    {
        Node.Destroy();
        adCloseCallback?.Invoke();
    }
}
