/*
 * Keeps one current spinner through static state that Show, Remove and the spinner's own Tick
 * share. Show loads the template on first use, then creates a spinner or reuses the living one and
 * gives it the message. Remove only changes the static fields: a load in progress sees NeedRemove
 * when it resumes, and an existing spinner finds in its next Tick that it is no longer the current
 * one and destroys itself.
 */
namespace LadleLane.Game;

/// <summary>The spinner that blocks taps and the back key while an answer from outside is awaited.</summary>
[Template(Address)]
public class OperationLoading : ZoUIComponent
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/operation_loading.prefab";

    private static OperationLoading? OperationLoadingInstance;
    private static Node? LoadingPrefab;
    private static bool IsResourceLoading;
    private static bool NeedRemove;

    [ZoUIObject("loading_ani/content")] private Node _messageContent = null!;
    [ZoUIObject("loading_ani/content/Text")] private ZoUILangText _messageText = null!;

    private string _message = "";

    static OperationLoading() => Loop.Resetting += () =>
    {
        // The cached template and the loading flag start afresh after a reset, so the next Show
        // loads again instead of returning early.
        LoadingPrefab = null;
        IsResourceLoading = false;
    };

    /// <summary>An empty message hides the line for as long as this spinner lives.</summary>
    public string Message
    {
        get => _message;
        set
        {
            _message = value;
            if (value.Length == 0)
            {
                _messageContent.SetActive(false);
            }
            else
            {
                _messageText.SetText(value);
            }
        }
    }

    public static void Show(int message) => Show(message > 0 ? ZoLanguageManager.Instance.GetLanString(message) : "");

    /// <summary>Shows the spinner until <see cref="Remove"/>; shows are not counted.</summary>
    public static async void Show(string? message = "")
    {
        NeedRemove = false;
        // A show during the load starts no second one. It has already withdrawn any earlier
        // Remove, and the spinner appears with the message of the call that began the load.
        if (IsResourceLoading)
        {
            return;
        }

        var wasLoaded = LoadingPrefab is not null;
        if (!wasLoaded)
        {
            // Set before the await, because further Show calls can run while the load is pending.
            IsResourceLoading = true;
            LoadingPrefab = await ZoAsyncLoader.LoadAssetAsync<Node>(Address);
            IsResourceLoading = false;
        }

        if (LoadingPrefab is null)
        {
            Log.Error("资源加载失败=====>" + Address);
        }
        else if (!NeedRemove)
        {
            if (!OperationLoadingInstance.IsAlive())
            {
                if (wasLoaded)
                {
                    Log.Warning("Instantiate LoadingPrefab");
                }

                OperationLoadingInstance = LoadingPrefab.Instantiate().AddComponent<OperationLoading>();
            }

            OperationLoadingInstance.Message = message ?? "";
        }
    }

    /// <summary>Removes the spinner, or cancels a show that is still loading its template.</summary>
    public static void Remove()
    {
        NeedRemove = true;
        OperationLoadingInstance = null;
    }

    protected override void NodesAssigned() => ZoUIDialogManager.OnUpdateCanvas(GetComponent<Canvas>());

    protected override void Tick()
    {
        if (OperationLoadingInstance != this)
        {
            Node.SetActive(false);
            Node.Destroy();
        }
    }
}
