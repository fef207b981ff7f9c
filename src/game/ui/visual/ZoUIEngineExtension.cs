namespace LadleLane.Game;

/// <summary>Small helpers on nodes and images.</summary>
public static class ZoUIEngineExtension
{
    /// <summary>Scales the node so that it has this world scale; an axis that a parent flattens to 0 keeps scale 1.</summary>
    public static void SetGlobalScale(this Node trans, Vector3 globalScale)
    {
        trans.LocalScale = Vector3.One;
        var inherited = trans.WorldScale;
        trans.LocalScale = new Vector3(
            Ratio(globalScale.X, inherited.X), Ratio(globalScale.Y, inherited.Y), Ratio(globalScale.Z, inherited.Z));

        static float Ratio(float wanted, float given) => given == 0 ? 1 : wanted / given;
    }

    /// <summary>Loads a sprite and shows it, unless the image is gone by then.</summary>
    public static async Task LoadSprite(this Image image, string address)
    {
        var sprite = await ZoGameResManager.LoadAssetAsync<Sprite>(address);
        if (image.IsAlive())
        {
            image.Sprite = sprite;
        }
    }
}
