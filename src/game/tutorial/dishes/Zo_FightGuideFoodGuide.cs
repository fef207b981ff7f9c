/*
 * Queues a level's rows and shows each as a Zo_Guide_NewFood step; m_CurrentGuide stays set until
 * that step calls OnNext, and the following Tick takes the next row.
 */
namespace LadleLane.Game;

/// <summary>Plays a level's forced new-dish steps one after another.</summary>
public sealed class Zo_FightGuideFoodGuide : Component
{
    private Queue<CF1> m_GuideList = [];
    private CF1? m_CurrentGuide;

    public static bool Active { get; private set; }

    public static bool OnCheckGuide(Zo_FightMono? mono, List<CF1>? list)
    {
        Active = mono != null && list?.Count > 0;
        if (Active)
            mono!.Node.AddComponent<Zo_FightGuideFoodGuide>().Init(list!);
        return Active;
    }

    public void Init(List<CF1> list) => m_GuideList = new(list);

    public void OnNext() => m_CurrentGuide = null;

    protected override void Tick()
    {
        // Active turns false when OnCheckGuide is called again without rows; this component then
        // removes itself but leaves the overlay open.
        if (!Active && Zo_Guide.Active)
        {
            Destroy();
        }
        else if (m_CurrentGuide == null && m_GuideList.TryDequeue(out m_CurrentGuide))
        {
            Zo_Guide.ShowSync<Zo_Guide_NewFood>(m_CurrentGuide, action1: OnNext);
        }
        else if (m_CurrentGuide == null)
        {
            // Reached when the queue is empty, since a failed TryDequeue leaves m_CurrentGuide
            // null.
            Active = false;
            Zo_Guide.Hide();
            Destroy();
        }
    }
}
