namespace LadleLane.Game;

/// <summary>One upgrade in the upgrade popup's list; it has a cell only while it is in view.</summary>
public class Zo_Popup_UpgradeItem(Zo_FightConfig tables, CF6 upgrade, int level, Zo_PopSprites? sprites) : ZoScrollViewItem
{
    private Action<Zo_Popup_UpgradeItem>? m_SelectAction;
    private Action? m_ClearSelectAction;
    private bool m_Selected;

    public Zo_FightConfig DazizedData => tables;

    public CF6 UpgradeConfig => upgrade;

    public bool Recommend { get; set; }

    public bool IsUnlocked => GetItemStar() > 0 || tables.IsDeviceUnlock(upgrade.d, tables.WorldId, tables.DazizedId, level);

    /// <summary>The star that the player sees: a device arrives with one, though none is stored. 0 while it is locked.</summary>
    public int ShownStar => IsUnlocked ? Math.Clamp(GetItemStar(), 1, Zo_FightConfig.MaxStar) : 0;

    public int GetItemStar() => GUserFightData.Instance.GetUpgradeStar(tables.WorldId, tables.DazizedId, upgrade.id);

    public Sprite? PictureAt(int star) => sprites?.GetSpriteByName($"{upgrade.id}_{star}");

    public void SetSelect(Action<Zo_Popup_UpgradeItem> selectAction) => m_SelectAction = selectAction;

    /// <summary>Runs before the row is marked selected, to unmark the row selected before it.</summary>
    public void SetClearSelect(Action clearSelectAction) => m_ClearSelectAction = clearSelectAction;

    public void OnSelect()
    {
        m_ClearSelectAction?.Invoke();
        m_Selected = true;
        UpdateLinkedObject();
        m_SelectAction?.Invoke(this);
    }

    public void ClearSelect()
    {
        m_Selected = false;
        UpdateLinkedObject();
    }

    public override void UpdateLinkedObject()
    {
        base.UpdateLinkedObject();
        LinkedObject?.GetOrAddComponent<UpgradeCell>().Show(this, m_Selected);
    }
}
