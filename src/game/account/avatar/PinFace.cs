namespace LadleLane.Game;

/// <summary>
/// The face in a "you are here" pin, on the map or on a chain's ladder: the player's own avatar, whatever it shows, or none
/// when it has no picture. It draws on the node's sprite in the world or its image on the screen.
/// </summary>
public sealed class PinFace : Component
{
    private int _asked;

    /// <summary>Redraws every pin of the scene, hidden ones too, once the player has chosen another avatar.</summary>
    public static void UpdateAll()
    {
        foreach (var face in ZoGameUtil.GetComponentsInScene<PinFace>(true))
        {
            face.UpdateView().Forget();
        }
    }

    public async Task UpdateView()
    {
        int avatar = AvatarDataManager.Instance.GetSelectedAvatarId();
        _asked = avatar;
        var picture = await ZoGameResManager.LoadAssetAsync<Sprite>(AvatarDataManager.AvatarAddress(avatar));
        // A later choice may have been asked for while this one loaded.
        if (!this.IsAlive() || _asked != avatar)
            return;

        if (GetComponent<SpriteRenderer>() is { } drawn)
            (drawn.Sprite, drawn.IsEnabled) = (picture, picture is not null);
        else if (GetComponent<Image>() is { } image)
            // An image without a picture would fill its rectangle with its colour.
            (image.Sprite, image.IsEnabled) = (picture, picture is not null);
    }

    protected override void Enabled() => UpdateView().Forget();
}
