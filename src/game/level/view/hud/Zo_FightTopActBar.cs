/*
 * Rebuilds the event counters each time Init runs, and passes later counts on to them. Build
 * clears the list and the node, waits for the counter's prefab on a flag level, then gives one new
 * Zo_FightActData to both the counter and the level's rules, so both work on the same record. A
 * count that arrives before the prefab has loaded reaches no counter.
 */
namespace LadleLane.Game;

/// <summary>The counters of the events for which the running level counts.</summary>
public sealed class Zo_FightTopActBar : Component
{
    private const string CompetitionCounter = "Assets/Dazized/Act_CookingCompetition/fight/Prefab/ActTopbarIcon.prefab";

    public List<Zo_FightTopActBarItem> m_Items = [];

    public void Init(Zo_FightLevelParams fightLevelParams, CF2_1? levelCfg) => Build(fightLevelParams).Forget();

    public void AddCount(Enum_CF2_1_t type, int count) => m_Items.ForEach(item => item.AddCount(type, count));

    private async Task Build(Zo_FightLevelParams level)
    {
        m_Items.Clear();
        LevelView.ClearChildren(Node);
        if (LevelView.Rules == null)
        {
            ZoDebug.LogError("[Zo_FightTopActBar.Init]Zo_FightManager.Instance.FightData is null!");
        }

        var template = level.isFlagLevel ? await ZoAsyncLoader.LoadAssetAsync<Node>(CompetitionCounter) : null;
        // The bar can be destroyed while the prefab loads, and its node must not be touched after
        // that.
        if (!this.IsAlive())
        {
            return;
        }

        if (template != null)
        {
            var record = new Zo_FightActData { ActType = Zo_FightActType.厨艺比拼, CountType = LevelGoal.Dishes };
            var counter = template.Instantiate(Node).AddComponent<Zo_FightTopActBarItem>();
            counter.Init(record);
            m_Items.Add(counter);
            LevelView.Rules?.AddActData(record);
        }

        Node.SetActive(m_Items.Count > 0);
    }
}
