namespace LadleLane.Game;

/// <summary>A step that pauses the level, or lets it run, as its row says.</summary>
public abstract class Zo_GuideFight : Zo_GuideCore
{
    protected static Zo_FightManager Level => Zo_FightManager.Instance;

    public override async Task Show(Zo_Guide guide)
    {
        await base.Show(guide);
        if (m_GuideData == null)
        {
            ZoDebug.Log("新手引导显示[无引导配置数据]");
        }
        else if (m_GuideData.c_enum is GuideAdvance.PausedTarget or GuideAdvance.PausedAnyTap)
        {
            ZoDebug.Log($"新手引导显示[战斗暂停]{TypeName}");
            Level.OnGuideTriggerPause();
        }
        else
        {
            ZoDebug.Log($"新手引导显示[战斗继续]{TypeName}");
            Level.OnGuideTriggerContinue();
        }
    }
}
