/*
 * Builds reward tiles and finds the picture that belongs to a kind of reward. Create clones a
 * template under a parent, attaches the wanted tile type, binds its nodes and only then makes it
 * visible. GetSprite answers null for a kind without a picture here, such as the season kinds,
 * whose tiles override their icon loading instead, and for an item or avatar whose id is not above
 * 0.
 */
namespace LadleLane.Game;

/// <summary>A tile that stands for one reward. It only displays: whoever creates it credits the reward.</summary>
public abstract class Zo_UIAward : Component
{
    private const string KeyIcon = "Assets/Dazized/UI_Pub/Sprites/icon/key.png";
    private const string PassIcons = "Assets/Dazized/Act_GoldenTicket/fight/prefab/Icons.prefab";

    public int RewardCount { get; set; }

    public abstract Zo_RewardType ShowRewardType { get; }

    public static T Create<T>(Node template, Node parent) where T : Zo_UIAward
    {
        var tile = template.Instantiate(parent).GetOrAddComponent<T>();
        // Binds the ZoUIObject fields, so it has to run before OnSetNumber, which in the win tiles
        // writes to a bound text.
        tile.OnInit();
        tile.Node.SetActive(true);
        return tile;
    }

    /// <summary>The icon of a kind of reward; items and avatars are told apart by <paramref name="id"/>.</summary>
    public static async Task<Sprite?> GetSprite(Zo_RewardType rt, int id = 0) => rt switch
    {
        Zo_RewardType.钻石 => await Load(RewardPictures.Diamond),
        Zo_RewardType.金币 => CurrencyBar.Instance?.GetCurrentWorldCoinIcon(),
        Zo_RewardType.钥匙 => await Load(KeyIcon),
        Zo_RewardType.道具 when id == ItemId.UnlimitedStamina => await Load(RewardPictures.UnlimitedStamina),
        Zo_RewardType.道具 when id > 0 => await Load(RewardPictures.ItemIcon(id)),
        Zo_RewardType.头像 when id > 0 => await Load(RewardPictures.Avatar(id)),
        Zo_RewardType.黄金券积分 =>
            (await ZoAsyncLoader.LoadAssetAsync<Node>(PassIcons))?.GetComponent<Zo_SpriteAtlas>()?.GetSprite("gold_icon"),
        _ => null,
    };

    public virtual void OnInit() => ZoUIObject.BindSceneObject(this, Node);

    public virtual void OnSetNumber(int number) => RewardCount = number;

    protected static Task<Sprite?> Load(string address) => ZoGameResManager.LoadAssetAsync<Sprite>(address);
}
