namespace LadleLane.Game;

public partial class ZoIconAnimationHelper
{
    private const int LargestSwarm = 10;

    /// <summary>Selects the template of a flying node.</summary>
    public enum AnimationType
    {
        DIAMOND = 1,
        COIN = 2,
        PROPS = 3,
        DAILY_TASK_SCORE = 4,
        STAR = 5,
    }

    private static string TemplateOf(AnimationType type) => type switch
    {
        AnimationType.DIAMOND => "Assets/Dazized/UI_Pub/Prefab/Diamond_ani.prefab",
        AnimationType.COIN => "Assets/Dazized/UI_Pub/Prefab/Coin_ani.prefab",
        AnimationType.PROPS => "Assets/Dazized/UI_Pub/Prefab/Props_ani.prefab",
        AnimationType.DAILY_TASK_SCORE => "Assets/Dazized/UI_Pub/Prefab/DailyTaskScore_ani.prefab",
        _ => "Assets/Dazized/UI_Pub/Prefab/Star_ani.prefab",
    };

    /// <summary>Yields none when nothing can fly: the template is missing, or the parent is gone or hidden.</summary>
    private static async Task<Node?> LoadTemplate(string address, Node? parent)
    {
        var template = await ZoAsyncLoader.LoadAssetAsync<Node>(address);
        if (template is null)
        {
            Log.Warning($"Flight skipped: \"{address}\" is missing.");
            return null;
        }

        // A dialog closed by a quick second tap, or a bar hidden by the next dialog, is no fault: the reward is paid all the same.
        if (!parent.IsAlive() || !parent.ActiveInHierarchy)
        {
            Log.Info($"Flight skipped: \"{address}\" has no active parent.");
            return null;
        }

        return template;
    }

    private static async Task<T?> LoadAnimationNode<T>(AnimationType type, Node? parent, Vector3 start, float scale) where T : ZoIconAni =>
        await LoadTemplate(TemplateOf(type), parent) is { } template ? Place<T>(template, parent!, start, scale) : null;

    private static T Place<T>(Node template, Node parent, Vector3 start, float scale) where T : ZoIconAni
    {
        var node = template.Instantiate(parent);
        node.LocalScale = new Vector3(scale, scale, node.LocalScale.Z);
        node.Position = start;
        node.SetAllChildrenUILayer();
        return node.GetComponent<T>()!;
    }

    /// <summary>
    /// Flies several icons from the bar's node to the marker. It completes with the last but one, or at once when it cannot fly.
    /// The marker is looked up once the template has loaded: a rebuild of the side buttons may have replaced it meanwhile.
    /// </summary>
    private static async void FlySwarm<TMarker>(AnimationType type, Vector3 start, int count, float scale, Action? each, Action? done)
        where TMarker : Component
    {
        var parent = CurrencyBar.Instance?.Node;
        count = Math.Min(count, LargestSwarm);
        if (await LoadTemplate(TemplateOf(type), parent) is not { } template || count < 1)
        {
            done?.Invoke();
            return;
        }

        var target = Marker<TMarker>();
        var awaited = Math.Max(count - 1, 1);
        for (var i = 0; i < count; i++)
        {
            var icon = Place<ZoIconAni>(template, parent!, start, scale);
            icon.Node.Name = $"{i}";
            ShowFlyAnimation(icon, target, 0, () =>
            {
                each?.Invoke();
                if (--awaited == 0)
                {
                    done?.Invoke();
                }
            });
        }
    }

    /// <summary>Flies one icon, with the bar's taps and the back key off meanwhile. Without icon or target it arrives at once.</summary>
    private static void ShowFlyAnimation(ZoIconAni? icon, Node? target, float delay, Action arrived)
    {
        if (icon is null || !target.IsAlive())
        {
            // Without an icon the load has said why already.
            if (icon is not null)
                Log.Warning("Flight skipped: it has no target.");
            icon?.Node.Destroy();
            arrived();
            return;
        }

        var lockedBar = CurrencyBar.Instance is { TouchEnable: true } bar ? bar : null;
        lockedBar?.TouchEnable = false;
        ZoInputController.EscapeEventEnable = false;

        var control = (icon.Node.Position + target.Position) / 2 + new Vector3(Chance.Range(-1, 1), Chance.Range(-2, 2), 0);
        icon.OnScaleAnimation(1);
        icon.OnFlyToPosition(target.Position, control, delay, _ =>
        {
            lockedBar?.TouchEnable = true;
            ZoInputController.EscapeEventEnable = true;
            arrived();
        });
    }
}
