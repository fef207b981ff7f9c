namespace LadleLane.Game;

/// <summary>Points at the target that a level has just missed, and then opens the offer to go on.</summary>
public abstract class ShortfallStep(int id, string path) : HudStep(id, path)
{
    public override void OnNext(Zo_Guide guide)
    {
        Finish();
        Level.OnGuideTriggerPause();
        Rules?.OnTriggerGameEndRetry();
    }
}
