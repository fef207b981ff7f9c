/*
 * Tracks which tutorial steps are complete and which one is current, reading each value from the
 * database on first use and then from memory. Setters change memory and database together. A null
 * field or missing dictionary entry means "not read yet", the state DropMemoryCopies returns to.
 */
namespace LadleLane.Game;

/// <summary>The store of tutorial progress, "u10.ndb".</summary>
public sealed class GUserGuideData : PlayerStore<GUserGuideData>
{
    /// <summary>The table of tutorial steps.</summary>
    internal const string TableAddress = "Assets/Dazized/CD/Assets/CD2_1_Guide.asset";
    private const string AllDoneKey = "alldone";
    private const string CurrentGuideKey = "新手引导当前引导ID";

    private readonly Dictionary<int, GUserGuideState> m_CompletedGuide = [];
    private bool m_Loaded;
    private bool? m_AllDone;
    private int? m_CurrentGuideId;

    protected override string FileName => "u10.ndb";

    /// <summary>Loads the tutorial table, once for the run.</summary>
    public async Task Init()
    {
        if (m_Loaded)
            return;

        // Set before the await, so a second call during loading returns at once, without waiting
        // for the table, and does not load it twice.
        m_Loaded = true;
        CD2_1_Guide_Helper.Instance.CacheData(await Assets.LoadAsync<CD2_1_Guide_Asset>(TableAddress));
    }

    public bool HasGuideComplete(int id)
    {
        // The all-done mark outranks the single steps: once true, every id counts as complete,
        // whatever its own G_ key says.
        if (m_AllDone ??= GetDataBase().ReadBool(AllDoneKey))
            return true;
        if (!m_CompletedGuide.TryGetValue(id, out var state))
            state = m_CompletedGuide[id] = (GUserGuideState)GetDataBase().ReadInt($"G_{id}");
        return state == GUserGuideState.Complete;
    }

    public void SetGuideComplete(int id, GUserGuideState state = GUserGuideState.Complete)
    {
        m_CompletedGuide[id] = state;
        GetDataBase().WriteInt($"G_{id}", (int)state);
    }

    /// <summary>The step in progress; -1 once all tutorials are known to be done.</summary>
    public int GetCurrentGuideId() => m_AllDone == true ? -1 : m_CurrentGuideId ??= GetDataBase().ReadInt(CurrentGuideKey);

    public void SetCurrentGuideId(int id)
    {
        m_CurrentGuideId = id;
        GetDataBase().WriteInt(CurrentGuideKey, id);
    }

    public void SetAllDone()
    {
        m_AllDone = true;
        GetDataBase().WriteBool(AllDoneKey, true);
    }

    protected override void DropMemoryCopies()
    {
        m_CompletedGuide.Clear();
        m_AllDone = null;
        m_CurrentGuideId = null;
    }
}
