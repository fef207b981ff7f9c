/*
 * Greys graphics by assigning one material, loaded on first use and then kept in GrayMaterial.
 * Gray enters the graphic in _waiting and assigns the material from the load's callback, while
 * Restore takes the entry out, so that a late load passes it by. The node methods act on the
 * node's Image and do nothing without one.
 */
namespace LadleLane.Game;

/// <summary>Greys images and texts out with one shared material.</summary>
public static class ZoUIGray
{
    private const string Address = "Assets/Dazized/Shaders/UIGray.mat";

    /// <summary>Graphics that wait for the material; one that is restored meanwhile must not turn grey after all.</summary>
    private static readonly HashSet<Graphic> _waiting = [];

    public static Material? GrayMaterial { get; private set; }

    public static void SetGray(this Node? target) => Gray(ImageOf(target));

    public static void RemoveGray(this Node? target) => Restore(ImageOf(target));

    public static void SetNodeGray(this Node node) => node.SetGray();

    public static void RemoveNodeGray(this Node node) => node.RemoveGray();

    public static void SetTextGray(this Text text) => Gray(text);

    public static void RemoveTextGray(this Text text) => Restore(text);

    public static async void LoadResource(Action? complete)
    {
        // Once the material is held there is nothing to await, and the callback runs before this
        // method returns.
        GrayMaterial ??= await ZoAsyncLoader.LoadAssetAsync<Material>(Address);
        complete?.Invoke();
    }

    private static Image? ImageOf(Node? node) => node.IsAlive() ? node.GetComponent<Image>() : null;

    private static void Gray(Graphic? graphic)
    {
        if (graphic is null)
        {
            return;
        }

        _waiting.Add(graphic);
        LoadResource(() =>
        {
            // Remove fails if the graphic was restored or an earlier callback served it: two
            // requests during one load share a single entry.
            if (_waiting.Remove(graphic) && graphic.IsAlive() && GrayMaterial is not null)
            {
                graphic.Material = GrayMaterial;
            }
        });
    }

    private static void Restore(Graphic? graphic)
    {
        if (graphic is not null)
        {
            _waiting.Remove(graphic);
            // Takes off whatever material the graphic carries, grey or not.
            graphic.Material = null;
        }
    }
}
