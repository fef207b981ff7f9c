/*
 * Finds the booster in the level popup, makes sure its unlimited time lasts, and leaves it
 * selected when the step ends.
 */
namespace LadleLane.Game;

/// <summary>Introduces a booster in the level's popup, selected and unlimited for a while.</summary>
public abstract class BoosterStep(int id, int booster) : PopupStep<Zo_Popup_Level>(id)
{
    private const int GiftSeconds = 301;

    private Zo_Com_Item? m_Item;

    public override void OnNext(Zo_Guide guide)
    {
        m_Item?.Selected = true;
        Finish();
    }

    protected override void AddTargets()
    {
        m_Item = Require(Popup.Guide_GetItem(booster), NoTarget);
        var player = GUserData.Instance;
        // Only a shorter remainder is topped up: 300 seconds left leads to a SetItemBuff call, 301
        // does not.
        if (player.GetItemBufSeconds(player.GetItemUnlimited(booster)) < GiftSeconds)
            player.SetItemBuff(booster, GiftSeconds);
        m_Item.Selected = true;
        m_Item.OnUpdateUI();
        PointAt(m_Item.Node);
    }
}
