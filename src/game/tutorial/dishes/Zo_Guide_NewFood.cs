/*
 * Guides one action in cooking a new dish: it points at a device or a food, or shows only a text,
 * or waits until a given food exists. The row passed to OnInit decides which, and OnInitConfig
 * builds the guide data from it instead of looking it up in the table. OnShow then finds the
 * target, OnUpdate watches for the awaited food, and OnNext hands the tap to the kitchen and calls
 * m_Action1, if set, to move the sequence on.
 */
namespace LadleLane.Game;

/// <summary>One forced step of making a new dish, described by a row of the kitchen's parameters.</summary>
public sealed class Zo_Guide_NewFood : Zo_GuideCore
{
    private const int Attempts = 3, RetryMilliseconds = 50;
    private const float PollSeconds = 0.2f, CookingSpeed = 3;

    private static readonly Vector2 _characterPlace = new(0, 1.25f);

    private CF1 m_GuideCfg = null!;
    private Zo_DeviceTool? m_Tool;
    private Zo_Food? m_Food;
    private float m_UpdateDelay;

    private int DeviceId => m_GuideCfg.p2;

    private int FoodId => m_GuideCfg.p3;

    private int TextId => m_GuideCfg.p4;

    private int AwaitedFood => m_GuideCfg.p7;

    private bool Waits => AwaitedFood > 0;

    public override Vector2? CharacterPlace => _characterPlace;

    private bool HasAwaitedFood => Waits && LevelView.Rules?.FindFood(AwaitedFood) != null;

    /// <summary>
    /// The order matters: a row with both p6 and p5 at 1 gets the marking with the hand.
    /// </summary>
    private Enum_CD2_1_Guide_ht Marking => m_GuideCfg switch
    {
        { p6: 1 } => Enum_CD2_1_Guide_ht.高亮_粉笔圈_手,
        { p5: 1 } => Enum_CD2_1_Guide_ht.高亮_粉笔圈,
        _ => Enum_CD2_1_Guide_ht.高亮,
    };

    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
    {
        m_GuideCfg = (CF1)param1!;
        // Taps stay off until OnShow has placed the target, and for a waiting step they stay off
        // altogether.
        m_EnableTouch = false;
    }

    public override void OnInitConfig(Zo_Guide guide)
    {
        // Waiting comes first: p7 = 12 gives Completion even if p2 is set. With p7 = 0, p2 = 5
        // gives PausedTarget, and p2 = p3 = 0 gives AnyTap.
        var advance = Waits ? GuideAdvance.Completion : DeviceId > 0 || FoodId > 0 ? GuideAdvance.PausedTarget : GuideAdvance.AnyTap;
        m_GuideData = new CD2_1_Guide { b = (int)Enum_CD2_1_Guide_b.背景暗_浅, c = (int)advance, ht = (int)Marking };
    }

    public override async Task Show(Zo_Guide guide)
    {
        await base.Show(guide);
        if (Waits)
            Zo_FightManager.Instance.OnGuideTriggerContinue();
        else
            Zo_FightManager.Instance.OnGuideTriggerPause();
    }

    public override async Task OnShow(Zo_Guide guide)
    {
        // Searches up to three times with two waits of 50 ms between, so a missing target costs
        // about 100 ms.
        for (int attempt = 1; !FindTarget() && attempt < Attempts; attempt++)
            await ZoTask.Delay(RetryMilliseconds);
        if (m_Tool == null && m_Food == null && TextId <= 0)
        {
            // With no target and no text, the step is skipped if the awaited food already exists;
            // otherwise it fails.
            if (!HasAwaitedFood)
                throw new GuideTargetException($"食物强引导:[{m_GuideCfg.id}]找不到设备{DeviceId},菜品{FoodId},语言ID为:{TextId}");
            DoNext = true;
        }

        await base.OnShow(guide);
        // The guide may have moved to another step during the waits, and this one must not draw
        // over it.
        if (guide.CurrentStep != this)
            return;
        // For a step with text only, this passes null, which AddTarget ignores.
        PointAt(m_Tool?.m_ToolObject?.Node.Parent ?? m_Food?.m_FoodObject?.Node.Parent);
        guide.ShowTarget(this, autoSize: false);
        guide.ShowCharacter(TextId, Enum_CD2_1_Guide_fa.举手);
        guide.SetCharacterPosition(_characterPlace);
        m_EnableTouch = !Waits;
    }

    public override void OnUpdate(Zo_Guide guide, float dt)
    {
        m_UpdateDelay += dt;
        if (m_UpdateDelay < PollSeconds)
            return;
        m_UpdateDelay = 0;
        // Once true it stays true, even if the food is gone at a later poll.
        Completed |= HasAwaitedFood;
    }

    public override void OnNext(Zo_Guide guide)
    {
        if (!Waits)
            PassTapOn();
        // In a sequence the callback leaves the overlay open for the next step; only a lone step
        // hides it.
        if (m_Action1 != null)
            m_Action1();
        else
            Zo_Guide.Hide();
    }

    private bool FindTarget()
    {
        // The device takes precedence; the food is looked up only when no device was found.
        m_Tool = DeviceId > 0 ? LevelView.Rules?.FindDeviceTool(DeviceId) : null;
        m_Food = m_Tool == null && FoodId > 0 ? LevelView.Rules?.FindFood(FoodId) : null;
        m_Food?.EnableGuideSpeed(CookingSpeed);
        return m_Tool != null || m_Food != null;
    }

    private void PassTapOn()
    {
        m_Food?.m_DeviceTool?.OnTouchDown();
        // The linked device is tried only when a tool exists and its OnTouchDown returned false; a
        // null tool fails the comparison.
        if (m_Tool?.OnTouchDown() == false && LevelView.Script?.GetVisualDeviceTouchLink(m_Tool.DeviceId) is int linked and > 0)
            LevelView.Rules?.GetDeviceById(linked)?.OnTouchDownLink(m_Tool);
    }
}
