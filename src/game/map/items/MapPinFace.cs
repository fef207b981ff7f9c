namespace LadleLane.Game;

/// <summary>The face in the map's "you are here" pin: the player's own avatar, whatever it shows, or none when it has no picture.</summary>
public sealed class MapPinFace : Component
{
    private int _asked;

    /// <summary>Redraws every pin of the scene, hidden ones too, once the player has chosen another avatar.</summary>
    public static void UpdateAll()
    {
        foreach (var face in ZoGameUtil.GetComponentsInScene<MapPinFace>(true))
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
        if (!this.IsAlive() || _asked != avatar || GetComponent<SpriteRenderer>() is not { } renderer)
            return;
        renderer.Sprite = picture;
        renderer.IsEnabled = picture is not null;
    }

    protected override void Enabled() => UpdateView().Forget();
}
