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
        var place = m_CurrentGuide is { } current ? m_GuideData?.GetData(current.m_GuideType) : null;
        Stand(place is { Upright: true });
        if (m_CurrentGuide is not null && m_TargetObj is { } target)
        {
            var origin = place is { m_PosAbsolute: false } ? target.Position.XY() : Vector2.Zero;
            SetCharacterPosition(origin + (place?.m_CharacterOffset ?? Vector2.Zero));
        }
        SetCharacterText(textLanId);
        m_CharacterSkeleton.SetAnimation(PoseClip(fa), loop: true);

        int turn = _turn;
        (_isCharacterEntering, m_EnableTouchTick) = (true, 0);
        await m_CharacterAni.PlayAsync("guide_character_in");
        _isCharacterEntering &= turn != _turn;
    }

    public void SetCharacterText(int lanId) => m_CharacterText.OnSetLanCfgId(lanId);

    /// <summary>Puts the guide at a world position, or as near to it as leaves her on the screen and off the target.</summary>
    public void SetCharacterPosition(Vector2 poff)
    {
        var character = m_CharacterObj.Node;
        var room = Vector2.Max((Node.Size - character.Size) / 2, Vector2.Zero);
        var at = Vector2.Clamp(Node.InverseTransformPoint(poff.WithZ(0)).XY() + character.Rect.Center, -room, room);
        var target = m_BtnTarget.LocalPosition.XY();
        var gap = Vector2.Abs(at - target) - (character.Size + new Vector2(SmallestTapTarget)) / 2;
        if (m_BtnTarget.ActiveSelf && gap is { X: < 0, Y: < 0 })
            at.Y = target.Y > 0 ? -room.Y : room.Y;
        character.LocalPosition = (at - character.Rect.Center).WithZ(0);
    }

    /// <summary>Beside her bubble, as the template has her, or upright beneath it, in a room as narrow as her bubble.</summary>
    private void Stand(bool upright)
    {
        var room = m_CharacterObj.Node;
        Node[] figure = [_disc, m_CharacterSkeleton.Node, _name];
        _beside ??= new Stance(room.SizeDelta, room.Pivot, [.. figure.Select(part => part.LocalPosition.XY())],
            m_CharacterText.Node.LocalPosition.XY(), m_CharacterText.Node.SizeDelta);
        var stance = upright ? _beside.Upright() : _beside;
        (room.SizeDelta, room.Pivot) = (stance.Room, stance.Pivot);
        for (int i = 0; i < figure.Length; i++)
            figure[i].LocalPosition = stance.Figure[i].WithZ(0);
        (m_CharacterText.Node.LocalPosition, m_CharacterText.Node.SizeDelta) = (stance.Text.WithZ(0), stance.TextSize);
        _bubbleBeside.SetActive(!upright);
        _bubbleOver.SetActive(upright);
        _bubbleOver.LocalPosition = stance.Text.WithZ(0);
    }

    /// <summary>Her room around her pivot, and where her figure (the disc first) and her words stand in it.</summary>
    private sealed record Stance(Vector2 Room, Vector2 Pivot, Vector2[] Figure, Vector2 Text, Vector2 TextSize)
    {
        private static readonly Vector2 _uprightRoom = new(380, 470), _uprightTextSize = new(320, 136);

        /// <summary>The disc low in the middle of the room, the rest of her figure round it as before, the words above her head.</summary>
        public Stance Upright() => new(_uprightRoom, new Vector2(0.5f, 0.5f),
            [.. Figure.Select(part => part - Figure[0] + new Vector2(0, -105))], new Vector2(0, 150), _uprightTextSize);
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
