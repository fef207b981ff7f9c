namespace LadleLane.Game;

/// <summary>A level on the world map: its numbers, and the diamonds and keys that its three star grades give.</summary>
public sealed partial class MapLevelConfig : TableRow<MapLevelConfig>
{
    /// <summary>The number of the level across the whole map.</summary>
    public int level;

    public int dazized, dazized_level;
    public int diamond_lv1, diamond_lv2, diamond_lv3;
    public int key_count_lv1, key_count_lv2, key_count_lv3;
    public int is_keylevel_lv1, is_keylevel_lv2, is_keylevel_lv3;

    /// <summary>Set when the level is linked into its world.</summary>
    public int world_id;
}
