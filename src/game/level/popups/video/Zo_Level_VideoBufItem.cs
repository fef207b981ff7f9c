namespace LadleLane.Game;

/// <summary>The icons of the timed boosters that a level will start with.</summary>
public class Zo_Level_VideoBufItem : Component
{
    private const float FlightSpeed = 2;

    private Zo_PopSprites m_PopSprites = null!;
    private Node m_TimeLimiteIcon = null!;
    private readonly HashSet<int> _listed = [];

    public void Init(Zo_PopSprites sprites, Node template) => (m_PopSprites, m_TimeLimiteIcon) = (sprites, template);

    public void OnCheckBufItem(LevelType lt, int worldId, int dazizedId, int level)
    {
        OnHideBufItem();
        var own = Zo_ActFightDropContainer.IsBlueLevel ? GUserData.Instance.GetItemBufList() : [];
        foreach (var item in own.Union(Zo_FightUserData.Instance.GetUserFightLevelBufItems(lt, worldId, dazizedId, level) ?? []))
        {
            InitItem(item, Node)?.Show();
        }
    }

    public void OnHideBufItem()
    {
        _listed.Clear();
        foreach (var icon in Node.Children.ToArray())
        {
            icon.SetActive(false);
            icon.Destroy();
        }
    }

    /// <summary>Adds an icon that appears when a copy of <paramref name="iconTrans"/> has flown to its place.</summary>
    public void ShowNewBufItenAnimation(int item, Node iconTrans)
    {
        if (InitItem(item, Node) is not { } icon)
        {
            return;
        }

        var copy = iconTrans.Instantiate(Node.Parent);
        copy.Position = iconTrans.Position;
        copy.SetGlobalScale(iconTrans.WorldScale);
        var flight = copy.AddComponent<Zo_FightFlyAni>();
        flight.SetTarget(icon.Node, copy.Position.XY(), copy.Position.XY(), FlightSpeed);
        flight.SetCompletedTrigger(() => icon.OrNull()?.ShowAni());
    }

    /// <summary>A new hidden icon at the head of the row; none for a booster that is not timed, or has its icon already.</summary>
    public Zo_Level_LimiteItemIcon? InitItem(int item, Node parent)
    {
        if (item is not (ItemId.TimedSuperCooker or ItemId.TimedInstantCook or ItemId.TimedAutoServe) || !_listed.Add(item))
        {
            return null;
        }

        var icon = m_TimeLimiteIcon.Instantiate(parent).GetOrAddComponent<Zo_Level_LimiteItemIcon>();
        icon.Init(Zo_FightUserData.GetItemIconId(item), m_PopSprites);
        icon.Node.SetAsFirstSibling();
        return icon;
    }
}
