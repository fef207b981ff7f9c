namespace LadleLane.Game;

/// <summary>The first tap of the game: the batter.</summary>
public sealed class Zo_Guide_11() : SlotStep(11, TaughtDevice.Batter, size: 260)
{
    /// <summary>Without the batter's slot to pass the tap on to, the lesson that cooks its pancake cannot follow.</summary>
    public override void OnNext(Zo_Guide guide)
    {
        if (m_Tool is null)
        {
            ZoDebug.LogError($"找不到设备{TaughtDevice.Batter}");
            Zo_Guide.Hide();
            return;
        }

        TapThen<Zo_Guide_20>();
    }
}
