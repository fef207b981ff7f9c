namespace LadleLane.Game;

/// <summary>Has the player tap an item button, and uses the item even when the player owns none.</summary>
public abstract class ItemUseStep(int id, int item) : ItemStep(id, item)
{
    private const float ItemButtonSize = 150;

    public override void OnNext(Zo_Guide guide)
    {
        m_Item?.Use(freeuse: true);
        Finish();
    }

    protected override void AddTargets() => PointAt(MakeButtonFree(), ItemButtonSize);
}
