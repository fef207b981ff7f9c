namespace LadleLane.Game;

// The guide and her speech bubble.
public sealed partial class Zo_Guide
{
    [ZoUIObject("character")] private Zo_GuideCharacter m_CharacterObj = null!;
    [ZoUIObject("character/character")] private Animator m_CharacterAni = null!;
    [ZoUIObject("character/character/Text")] private ZoUILangText m_CharacterText = null!;
    [ZoUIObject("character/character/head")] private Rig m_CharacterSkeleton = null!;

    [ZoUIObject("character/character/disc")] private Node _disc = null!;
    [ZoUIObject("character/character/name")] private Node _name = null!;
    [ZoUIObject("character/character/bubble")] private Node _bubbleBeside = null!;
    [ZoUIObject("character/character/bubble_over")] private Node _bubbleOver = null!;

    private static readonly Vector2 _uprightText = new(320, 136), _lowText = new(496, 106);

    private ZoGuideScriptData? m_GuideData;
    private Vector2 _characterHome;
    private bool _isCharacterEntering;
    private Stance? _beside;

    public async Task LoadGuideData() =>
        m_GuideData ??= await ZoAsyncLoader.LoadAssetAsync<ZoGuideScriptData>(ZoGuideScriptData.AssetAddress);

    public void ShowCharacter(CD2_1_Guide? gd)
    {
        if (gd != null)
            ShowCharacter(gd.text, gd.fa_enum);
    }

    public async void ShowCharacter(int textLanId, Enum_CD2_1_Guide_fa fa)
    {
        if (textLanId <= 0)
            return;
        m_CharacterObj.Node.SetActive(true);
        PlaceCharacter();
        SetCharacterText(textLanId);
        m_CharacterSkeleton.SetAnimation(PoseClip(fa), loop: true);

        int turn = _turn;
        (_isCharacterEntering, m_EnableTouchTick) = (true, 0);
        await m_CharacterAni.PlayAsync("guide_character_in");
        _isCharacterEntering &= turn != _turn;
    }

    /// <summary>Stands her as her step's row says, beside its target or at her place on the screen.</summary>
    private void PlaceCharacter()
    {
        var place = m_CurrentGuide is { } current ? m_GuideData?.GetData(current.m_GuideType) : null;
        Stand(place?.Stance ?? "");
        if (m_CurrentGuide is { } step && m_TargetObj is { } target)
        {
            var origin = place is { m_PosAbsolute: false } ? target.Position.XY() : Vector2.Zero;
            SetCharacterPosition(place == null && step.CharacterPlace is { } own ? own : origin + (place?.m_CharacterOffset ?? Vector2.Zero));
        }
    }

    public void SetCharacterText(int lanId) => m_CharacterText.OnSetLanCfgId(lanId);

    /// <summary>Puts the guide at a world position, or as near to it as leaves her on the screen and off the target.</summary>
    public void SetCharacterPosition(Vector2 poff)
    {
        var character = m_CharacterObj.Node;
        var room = Vector2.Max((Node.Size - character.Size) / 2, Vector2.Zero);
        var at = Vector2.Clamp(Node.InverseTransformPoint(poff.WithZ(0)).XY() + character.Rect.Center, -room, room);
        at.X = LeftOfItems(at, character.Size, room);
        var target = m_BtnTarget.LocalPosition.XY();
        var gap = Vector2.Abs(at - target) - (character.Size + new Vector2(SmallestTapTarget)) / 2;
        if (m_BtnTarget.ActiveSelf && gap is { X: < 0, Y: < 0 })
            at.Y = target.Y > 0 ? -room.Y : room.Y;
        character.LocalPosition = (at - character.Rect.Center).WithZ(0);
    }

    /// <summary>
    /// In a level, the item buttons stand at the screen's right edge: where she would reach over them, she moves to their left
    /// as far as her room allows.
    /// </summary>
    private float LeftOfItems(Vector2 at, Vector2 size, Vector2 room)
    {
        if (Zo_FightManager.Instance.FightMono?.m_ItemList is not { Node.ActiveInHierarchy: true } items || items.ShownBounds() is not { } shown)
            return at.X;
        var (low, high) = (Node.InverseTransformPoint(shown.Min).XY(), Node.InverseTransformPoint(shown.Max).XY());
        var (bottom, top) = (Math.Min(low.Y, high.Y), Math.Max(low.Y, high.Y));
        bool overlaps = at.Y - size.Y / 2 < top && at.Y + size.Y / 2 > bottom && at.X + size.X / 2 > Math.Min(low.X, high.X);
        return overlaps ? Math.Max(Math.Min(low.X, high.X) - size.X / 2, -room.X) : at.X;
    }

    /// <summary>
    /// Beside her bubble, as the template has her; "upright" beneath it, in a room as narrow as her bubble; or "low", small
    /// and without her name, in a band as low as the bubble.
    /// </summary>
    private void Stand(string name)
    {
        var room = m_CharacterObj.Node;
        Node[] figure = [_disc, m_CharacterSkeleton.Node, _name];
        var text = m_CharacterText.Node;
        _beside ??= new Stance(room.SizeDelta, room.Pivot, [.. figure.Select(part => part.LocalPosition.XY())], 1,
            new(_bubbleBeside.LocalPosition.XY(), _bubbleBeside.SizeDelta), new(text.LocalPosition.XY(), text.SizeDelta))
        {
            Scales = [.. figure.Select(part => part.LocalScale)],
        };
        var stance = name switch { "upright" => _beside.Upright(), "low" => _beside.Low(), _ => _beside };
        (room.SizeDelta, room.Pivot) = (stance.Room, stance.Pivot);
        float scale = stance.FigureScale / _beside.FigureScale;
        for (int i = 0; i < figure.Length; i++)
        {
            figure[i].LocalPosition = stance.Figure[i].WithZ(0);
            figure[i].LocalScale = _beside.Scales[i] * scale;
        }

        _name.SetActive(name != "low");
        _bubbleBeside.SetActive(name != "upright");
        _bubbleOver.SetActive(name == "upright");
        var bubble = name == "upright" ? _bubbleOver : _bubbleBeside;
        (bubble.LocalPosition, bubble.SizeDelta) = (stance.Bubble.Center.WithZ(0), stance.Bubble.Size);
        (text.LocalPosition, text.SizeDelta) = (stance.Text.Center.WithZ(0), stance.Text.Size);
    }

    /// <summary>A box by its middle and its size.</summary>
    private readonly record struct Box(Vector2 Center, Vector2 Size);

    /// <summary>The size of her words' box when she stands upright or low; beside her bubble the template gives it.</summary>
    internal static Vector2? TextSizeIn(string stance) => stance switch { "upright" => _uprightText, "low" => _lowText, _ => null };

    /// <summary>Her room around her pivot, and where her figure (the disc first), her bubble and her words stand in it.</summary>
    private sealed record Stance(Vector2 Room, Vector2 Pivot, Vector2[] Figure, float FigureScale, Box Bubble, Box Text)
    {
        private const float LowFigureScale = 0.55f;
        private static readonly Vector2 _middle = new(0.5f, 0.5f);

        public Vector3[] Scales { get; init; } = [];

        /// <summary>The disc low in the middle of the room, the rest of her figure round it as before, the words above her head.</summary>
        public Stance Upright() => this with
        {
            Room = new(380, 470), Pivot = _middle, Figure = Around(new(0, -105), 1),
            Bubble = new(new(0, 150), new(360, 170)), Text = new(new(0, 150), _uprightText),
        };

        /// <summary>A smaller figure at the left of the band, the bubble beside her reaching along it.</summary>
        public Stance Low() => this with
        {
            Room = new(700, 150), Pivot = _middle, Figure = Around(new(-275, -8), LowFigureScale), FigureScale = FigureScale * LowFigureScale,
            Bubble = new(new(70, 0), new(540, 132)), Text = new(new(74, 2), _lowText),
        };

        private Vector2[] Around(Vector2 disc, float scale) => [.. Figure.Select(part => disc + (part - Figure[0]) * scale)];
    }

    private static string PoseClip(Enum_CD2_1_Guide_fa pose) => pose switch
    {
        Enum_CD2_1_Guide_fa.举手 => "idle_2",
        Enum_CD2_1_Guide_fa.抱胸 => "idle_3",
        _ => "idle_1",
    };

    private async Task HideCharacter()
    {
        if (!m_CharacterObj.Node.ActiveSelf)
            return;
        await m_CharacterAni.PlayAsync("guide_character_out");
        m_CharacterObj.Node.SetActive(false);
    }
}
