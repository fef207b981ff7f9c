namespace LadleLane.Game;

/// <summary>Shows the player's own avatar, frame and red dot wherever the interface places them. Any of the three may be left out.</summary>
public class UserAvatarItem : Component
{
    private Image? _icon;
    private Image? _frame;
    private Node? _redDot;

    /// <summary>Redraws every widget of the scene, inactive ones too, and the face in the map's pin.</summary>
    public static void UpdateAll()
    {
        foreach (var item in ZoGameUtil.GetComponentsInScene<UserAvatarItem>(true))
        {
            item.UpdateView().Forget();
        }

        PinFace.UpdateAll();
    }

    public async Task UpdateView()
    {
        FindParts();
        var profile = AvatarDataManager.Instance;
        if (await Picture(AvatarDataManager.AvatarAddress(profile.GetSelectedAvatarId())) is { } avatar && _icon.IsAlive())
        {
            _icon.Sprite = avatar;
        }

        if (await Picture(AvatarDataManager.FrameAddress(profile.GetSelectedAvatarFrameId())) is { } frame && _frame.IsAlive())
        {
            _frame.Sprite = frame;
            _frame.Node.SetActive(true);
        }

        if (_redDot.IsAlive())
        {
            _redDot.SetActive(profile.ExistUnViewdUnlockItem());
        }
    }

    /// <summary>Shows a picture in place of the avatar without storing anything.</summary>
    public void UpdateTempAvatar(Sprite? sprite)
    {
        FindParts();
        _icon?.Sprite = sprite;
    }

    public void UpdateTempAvatarFrame(Sprite? sprite)
    {
        FindParts();
        _frame?.Sprite = sprite;
    }

    /// <summary>The avatar picture's node, which the map's avatar tutorial points at.</summary>
    public Node? GetAvatarIconObject()
    {
        FindParts();
        return _icon?.Node;
    }

    protected override void Created()
    {
        FindParts();
        UpdateView().Forget();
    }

    private static Task<Sprite?> Picture(string address) => ZoGameResManager.LoadAssetAsync<Sprite>(address);

    private void FindParts()
    {
        _icon ??= Node.Find("icon")?.GetComponent<Image>();
        _frame ??= Node.Find("frame")?.GetComponent<Image>();
        _redDot ??= Node.Find("red_dot");
    }
}
