namespace LadleLane.Game;

/// <summary>An item that the inventory can show, with the text ids of its name and description.</summary>
public sealed record CD0_Item(int id, int id_name, int id_detail)
{
    public int Count() => GUserData.Instance.GetItemCount(id);
}
