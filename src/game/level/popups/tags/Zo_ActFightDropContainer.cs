namespace LadleLane.Game;

/// <summary>The column of event tags beside the pre-level, win and lose popups. It also counts the level for the win streaks.</summary>
[Template("Assets/Dazized/DazizedFight/UI/Prefab/activities.prefab", Awaits = ["act:activity_in"])]
public sealed class Zo_ActFightDropContainer : Component
{
    private const int MaxTags = 2;
    private const float TopY = 565, TagSpacing = 200;

    /// <summary>How far below its top a tag draws: its countdown hangs past the spacing, over the cords of the next.</summary>
    private const float TagDepth = 216;

    [ZoUIObject("act")] private Animator m_ActAnimator = null!;
    [ZoUIObject("act")] private Node m_Container = null!;

    private Zo_ActFightDropEntryType m_EntryType;
    private List<PopupDataConfig>? m_ActList;

    /// <summary>The level on show is the map's next new one, or an endless-challenge level: only these count for the events.</summary>
    public static bool IsBlueLevel { get; set; }

    private float ColumnX => m_EntryType switch
    {
        Zo_ActFightDropEntryType.Win => -260,
        Zo_ActFightDropEntryType.Lose => -220,
        _ => -210,
    };

    /// <summary>Applies a win or a loss to the streaks and tells the events whose tags are to show, in their order.</summary>
    public static List<PopupDataConfig> CountLevel(Zo_ActFightDropEntryType entryType)
    {
        var rows = IsBlueLevel ? PopupManager.Instance.GetFightAvailablePopConfig(entryType == Zo_ActFightDropEntryType.Win) : [];
        if (entryType == Zo_ActFightDropEntryType.Lose && rows.Count > 0)
            LevelStreak.CountLoss(rows);
        return [.. rows.FindAll(row => entryType switch
        {
            Zo_ActFightDropEntryType.Win => LevelStreak.Of(row)?.CountWin(row) ?? row.ShowDialogWin,
            Zo_ActFightDropEntryType.Lose => row.ShowDialogLose,
            _ => row.ShowPopup_level,
        }).OrderBy(row => row.pw)];
    }

    /// <summary>Empties the column and chooses its events. A result is counted once, however often its popup comes back.</summary>
    public void OnInit(Zo_ActFightDropEntryType entryType)
    {
        ZoObject.Bind(this, Node);
        Node.SetActive(false);
        LevelView.ClearChildren(m_Container);
        m_EntryType = entryType;
        if (m_ActList == null || entryType == Zo_ActFightDropEntryType.PopLevel)
            m_ActList = CountLevel(entryType);
    }

    /// <summary>
    /// The top of the room below the tags that the column is to hang, at the column's middle, in the popup's own space: a
    /// card kept beside the popup stands there clear of them, however many there are.
    /// </summary>
    public Vector2 RoomBelowTags()
    {
        Node.AnchoredPosition = ColumnHanging(Math.Min(m_ActList?.Count(HasTag) ?? 0, MaxTags));
        return Node.LocalPosition.XY() - new Vector2(0, TagDepth);
    }

    public async void OnShow()
    {
        if (m_ActList is not { Count: > 0 } rows)
            return;
        var tags = await CreateTags(rows);
        if (!this.IsAlive())
            return;
        Node.AnchoredPosition = ColumnHanging(tags.Count);
        Node.SetActive(true);
        await m_ActAnimator.PlayAsync("activity_in");
        tags.ForEach(tag => tag.OnShow());
    }

    private static bool HasTag(PopupDataConfig row) => row.pn.Length > 1;

    /// <summary>Where the column stands so that its tags hang from the same top, the first of them lowest.</summary>
    private Vector2 ColumnHanging(int tags) => new(ColumnX, TopY - TagSpacing * tags);

    private async Task<List<Zo_ActFightDrop>> CreateTags(List<PopupDataConfig> rows)
    {
        List<Zo_ActFightDrop> tags = [];
        foreach (var row in rows.Where(HasTag).TakeWhile(_ => tags.Count < MaxTags))
        {
            var template = await ZoAsyncLoader.LoadAssetAsync<Node>($"Assets/Dazized/{row.pn}.prefab");
            if (template == null || !this.IsAlive())
                continue;
            if (template.GetComponent<Zo_ActFightDrop>() == null)
            {
                ZoDebug.LogError($"吊牌资源不存在,ID:{row.id}");
                continue;
            }

            var tag = LevelView.Spawn(template, m_Container).GetComponent<Zo_ActFightDrop>()!;
            tag.Node.LocalPosition = new Vector3(0, TagSpacing * tags.Count, 0);
            tag.SetActConfig(row, m_EntryType);
            tag.OnInit();
            tags.Add(tag);
        }
        return tags;
    }
}
