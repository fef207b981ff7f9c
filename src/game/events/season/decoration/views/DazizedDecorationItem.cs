namespace LadleLane.Game;

/// <summary>
/// A slot of the season's room, named like its decoration type: it shows the slot shabby, cleaned or furnished, carries the repair
/// button of the slot's open job, and plays the cleaning and the furnishing.
/// </summary>
public sealed partial class DazizedDecorationItem : Component
{
    private const string FixNodeName = "fix_node";
    private const string ChangeState = "animation";
    private const string CompleteFlag = "complete";

    private Action<DazizedDecorationItem, DecorationConfig>? _onFixEvent;
    private Animator? _animator;
    private DazizedCleanMaskItem? _cleanMaskItem;
    private FixNode? _fixNode;
    private bool _bIsAnimatedStatus;

    public string ActivityName { get; private set; } = "";

    public int DecorationTypeID { get; private set; }

    /// <summary>The option shown; 0 for none.</summary>
    public int DecorationID { get; private set; }

    /// <summary>Parts of the cleaning that have finished; one cleaning a load.</summary>
    public int CleanAnimationCount { get; private set; }

    /// <summary>The camera is on its way to the slot.</summary>
    public bool IsAnimating => _bIsAnimatedStatus;

    private FixNode? FixNode => _fixNode ??= Node.Find(FixNodeName)?.GetComponent<FixNode>();

    private string TypeName => Node.Name;

    /// <summary>Loads the slot as the records have it. <paramref name="complete"/> runs once, whatever is missing.</summary>
    public async Task Init(string activityName, Action<DazizedDecorationItem, DecorationConfig> onFixEvent, Action complete)
    {
        (ActivityName, _onFixEvent) = (activityName, onFixEvent);
        int type = DecorationManager.Instance.GetDecorationTypeIDByName(TypeName, activityName);
        if (type == 0)
        {
            Log.Error($"没有对应的装饰类别id------>decorationTypeName:{TypeName}");
            complete();
            return;
        }

        DecorationTypeID = type;
        ClearDecorationItems();
        var record = DecorationManager.Instance.GetDecorationRecord(activityName, type);
        if (!record.cleaned && await Place(BaseId))
        {
            UpdateComponents();
            complete();
            return;
        }

        ClearDecorationItems();
        if (record.decorationID != 0)
        {
            DecorationID = record.decorationID;
            if (await Place(record.decorationID))
                Log.Info($"InitMapDazized------IN:{record.decorationID}");
        }
        else
        {
            await Place(BaseId);
        }

        DecorationID = record.decorationID;
        UpdateComponents();
        ShowCompleteStatus();
        complete();
        Log.Info($"InitMapDazized:{DecorationID}");
    }

    /// <summary>Finds the copy of the current template, its dirt and its animator.</summary>
    public void UpdateComponents()
    {
        if (Node.Find($"{CopyId}(Clone)") is not { } copy)
            return;
        _cleanMaskItem = copy.GetComponentInChildren<DazizedCleanMaskItem>(includeInactive: true);
        _cleanMaskItem?.Node.SetActive(false);
        _animator = copy.Find("ani")?.GetComponent<Animator>();
    }

    /// <summary>Shows the button of the first open job of this slot's type, or hides it.</summary>
    public void UpdateFixNode(List<DecorationConfig> fixDatas)
    {
        if (FixNode is not { } button)
            return;
        var job = fixDatas.Find(row => row.decorateTypeID == DecorationTypeID);
        button.Node.SetActive(job is not null);
        if (job is not null)
            button.SetData(job, OnDecorationFixEvent);
    }

    public Vector3 GetFixNodePosition() => FixNode?.Node.Position ?? Node.Position;

    public void ShowCompleteStatus() => Animator()?.SetBool(CompleteFlag, true);

    public void ShowDefaultStatus() => Animator()?.SetBool(CompleteFlag, false);

    /// <summary>Removes everything but the repair button.</summary>
    public void ClearDecorationItems()
    {
        foreach (var child in Node.Children.Where(child => child.Name != FixNodeName).ToArray())
            child.DestroyImmediate();
        _animator = null;
        _cleanMaskItem = null;
    }

    /// <summary>The repair button's confirmation: the scene spends the stars and plays the repair.</summary>
    public void OnDecorationFixEvent(DecorationConfig cfg)
    {
        FixNode?.Node.SetActive(false);
        _onFixEvent?.Invoke(this, cfg);
    }

    private int BaseId => DecorationConfig.DefaultIdOf(DecorationTypeID);

    private int CopyId => DecorationID != 0 ? DecorationID : BaseId;

    private Animator? Animator() => _animator ??= Node.Children.FirstOrDefault(child => child.Name != FixNodeName)
        ?.Find("ani")?.GetComponent<Animator>();

    /// <summary>Puts a copy of a slot template under the item; false when there is none.</summary>
    private async Task<bool> Place(int id)
    {
        string address = DecorationConfig.TemplateAddress(ActivityName, TypeName, id);
        if (!Assets.Exists(address) || await ZoGameResManager.LoadAssetAsync<Node>(address) is not { } template || !this.IsAlive())
            return false;
        var copy = template.Instantiate(Node);
        copy.Name = $"{id}(Clone)";
        copy.SetAsFirstSibling();
        return true;
    }
}
