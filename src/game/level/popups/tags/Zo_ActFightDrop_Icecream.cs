namespace LadleLane.Game;

/// <summary>The tag of the ice-cream streak: the cone gains a scoop at each of three fixed counts.</summary>
[Template("Assets/Dazized/Act_WinStreakIceCream/fight/Prefab/ActDrop_Icecream.prefab", Awaits = ["icon:" + TierUp])]
public sealed class Zo_ActFightDrop_Icecream() : StreakTag(LevelStreak.Icecream, TierUp)
{
    private const string TierUp = "activityicon_bql_up";

    private static readonly int[] _winsForScoop = [1, 3, 6];

    public static int ScoopsFor(int wins) => _winsForScoop.Count(needed => wins >= needed);

    protected override int ShowTier(int phase, int wins)
    {
        int scoops = ScoopsFor(wins), next = Math.Min(scoops + 1, _winsForScoop.Length);
        m_bql_0.Sprite = Picture($"bql_{scoops}");
        m_bql_1.Sprite = Picture($"bql_{next}");
        return _winsForScoop[next - 1];
    }
}
