namespace LadleLane.Game;

/// <summary>The icon of one ordered dish, which also keeps how far the dish has come.</summary>
public sealed class Zo_MonoUIFood : Component
{
    private const int TickMilliseconds = 600;

    public new int Id;
    public Zo_MonoUIFood_ServeFlag ServeFlag;
    public Zo_FightOrderContainer? m_Container;

    /// <summary>Counts the orders the icon has been in, so that a tick begun in one leaves the next one's slot alone.</summary>
    private int _round;

    /// <summary>The ticks still playing: when each ends and the round it began in. Every served dish plays one.</summary>
    private readonly List<(double Due, int Round)> _ticking = new(2);

    private Action? _endTicks;

    /// <summary>The sum of the anchored positions from <paramref name="rt"/> up to, but without, <paramref name="rp"/>.</summary>
    public static Vector3 GetOffSet(Node rp, Node? rt) =>
        rt == null || rt == rp ? Vector3.Zero : rt.AnchoredPosition3D + GetOffSet(rp, rt.Parent);

    /// <summary>Resolves the icon's parts into one flat picture; <paramref name="foodExtends"/> picks the side dishes shown.</summary>
    public void Init(List<int>? foodExtends)
    {
        ServeFlag = Zo_MonoUIFood_ServeFlag.WaitServe;
        LevelPicture.InitAll<LevelImage>(Node);
        if (foodExtends is { Count: > 0 })
        {
            foreach (var part in GetComponentsInChildren<Zo_MonoUIFoodItem>(true))
            {
                part.Node.SetActive(foodExtends.Contains(part.Id));
            }
        }

        var parts = LevelView.SwitchedOn<Zo_MonoUIFoodItem>(Node);
        foreach (var part in parts)
        {
            part.Init();
        }

        Flatten();
        // The parts leave the icon at once, so that a copy of it made in this frame has only its pictures.
        foreach (var part in parts.Where(part => part.Node != Node))
        {
            part.Node.SetActive(false);
            part.Node.SetParent(null, false);
            part.Node.Destroy();
        }
    }

    /// <summary>Puts the icon back to wanted, in a slot switched on with no tick, for a new order.</summary>
    public void Reuse()
    {
        _round++;
        ServeFlag = Zo_MonoUIFood_ServeFlag.WaitServe;
        m_Container?.Clear();
    }

    /// <summary>Ticks the dish off: the tick plays for a while of game time, and then the slot goes.</summary>
    public void OnTriggerGetFood()
    {
        ServeFlag = Zo_MonoUIFood_ServeFlag.MarkFinish;
        if (m_Container == null)
        {
            TickOffWithoutSlot().Forget();
            return;
        }

        m_Container.OnTriggerGetFoodSync();

        int milliseconds = LevelView.ScaledMilliseconds(TickMilliseconds);
        if (milliseconds <= 0)
        {
            EndTick(_round);
            return;
        }

        _ticking.Add((Loop.AfterSeconds(milliseconds / 1000.0, _endTicks ??= EndDueTicks), _round));
    }

    /// <summary>Makes every image a child of the icon itself, the deepest first.</summary>
    private void Flatten()
    {
        var images = LevelView.SwitchedOn<Image>(Node)
            .Where(image => image.Node != Node)
            .Select(image => (image.Node, Offset: GetOffSet(Node, image.Node)))
            .OrderByDescending(image => image.Offset.Z)
            .ToList();
        foreach (var (index, (image, offset)) in images.Index())
        {
            image.SetParent(Node, false);
            image.LocalScale = Vector3.One;
            image.AnchoredPosition3D = offset;
            image.SiblingIndex = index;
        }
    }

    private async Task TickOffWithoutSlot()
    {
        var round = _round;
        await LevelView.ScaledDelay(100);
        ZoDebug.LogError("Zo_MonoUIFood::OnTriggerGetFood m_Container is null");
        if (round == _round)
        {
            ServeFlag = Zo_MonoUIFood_ServeFlag.ServeFinish;
        }
    }

    private void EndDueTicks()
    {
        for (int i = 0; i < _ticking.Count; i++)
        {
            if (!Loop.IsDue(_ticking[i].Due))
            {
                continue;
            }

            int round = _ticking[i].Round;
            _ticking.RemoveAt(i--);
            EndTick(round);
        }
    }

    /// <summary>A tick of an earlier order leaves the slot and the flag to the present one.</summary>
    private void EndTick(int round)
    {
        if (round != _round)
        {
            return;
        }

        if (m_Container.IsAlive())
        {
            m_Container.Node.SetActive(false);
        }

        ServeFlag = Zo_MonoUIFood_ServeFlag.ServeFinish;
    }
}
