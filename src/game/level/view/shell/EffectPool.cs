namespace LadleLane.Game;

/// <summary>
/// The level's one-shot effects. A few copies of each are made while the level loads and wait, switched off, in a node of
/// their own; an effect that has played its time comes back there instead of being destroyed, and the next play starts it
/// over from its beginning, as a new copy would start: its particles, its animator and its clips. When all copies of an
/// effect are out, another is made and kept.
/// </summary>
public sealed class EffectPool
{
    // As the game's timers: a time that is due this frame is not missed by rounding.
    private const double Tolerance = 1e-6;

    private readonly Dictionary<Node, Stack<Node>> _waiting = [];
    private readonly List<(Node Effect, Node Template, double Due)> _playing = [];
    private Node? _home;
    private int _made;

    /// <summary>The copies out now, for the checks.</summary>
    public int Playing => _playing.Count;

    /// <summary>Makes copies of the template under <paramref name="home"/>, switched off, until it has that many waiting.</summary>
    public void Warm(Node template, int copies, Node home)
    {
        _home = home;
        var waiting = Waiting(template);
        while (waiting.Count < copies)
            waiting.Push(Make(template));
    }

    /// <summary>Switches on a copy at a place in the parent, upright and at scale one; it comes back after the seconds of game time.</summary>
    public Node Play(Node template, Node? parent, Vector3 at, float seconds)
    {
        var effect = Take(template);
        effect.SetParent(parent, keepWorld: false);
        (effect.LocalPosition, effect.LocalRotation, effect.LocalScale) = (at, Quaternion.Identity, Vector3.One);
        effect.SetActive(true);
        _playing.Add((effect, template, Time.Precise + seconds));
        return effect;
    }

    /// <summary>Takes back an effect that is out before its time is up; false when it is not one of this pool's out now.</summary>
    public bool Release(Node effect)
    {
        int i = _playing.FindIndex(playing => playing.Effect == effect);
        if (i < 0)
            return false;
        var template = _playing[i].Template;
        _playing.RemoveAt(i);
        Return(effect, template);
        return true;
    }

    /// <summary>Takes back the effects whose time is up. One destroyed with its parent meanwhile is forgotten.</summary>
    public void Tick()
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var (effect, template, due) = _playing[i];
            if (effect.IsAlive() && due > Time.Precise + Tolerance)
                continue;
            _playing.RemoveAt(i);
            if (effect.IsAlive())
                Return(effect, template);
        }
    }

    private void Return(Node effect, Node template)
    {
        effect.SetActive(false);
        // A follower from the last play would drag the next one after its old target.
        effect.GetComponent<Zo_FightFollow>()?.Follow(null);
        if (_home.IsAlive())
            effect.SetParent(_home, keepWorld: false);
        Waiting(template).Push(effect);
    }

    private Node Take(Node template)
    {
        var waiting = Waiting(template);
        while (waiting.TryPop(out var effect))
        {
            if (effect.IsAlive())
                return effect;
        }

        return Make(template);
    }

    private Node Make(Node template)
    {
        var effect = LevelView.Spawn(template, _home);
        effect.SetActive(false);
        // Room for all of them to play at once, so that the list of those out never grows in play.
        _playing.EnsureCapacity(++_made);
        return effect;
    }

    private Stack<Node> Waiting(Node template)
    {
        if (!_waiting.TryGetValue(template, out var waiting))
            _waiting[template] = waiting = new Stack<Node>();
        return waiting;
    }
}
