namespace LadleLane.Engine;

/// <summary>A moment of a clip at which a method is called by name on the animated node's components.</summary>
public sealed class AnimationEvent
{
    /// <summary>The time that stands for the end of a clip, however long it is.</summary>
    public const float End = float.PositiveInfinity;

    /// <summary>Seconds into the clip. Anything past its length fires at its end.</summary>
    public float Time;

    /// <summary>The name of the method; for a rig, the name of the event.</summary>
    public string Call = "";

    /// <summary>Passed to a method that takes a text.</summary>
    public string? Text;

    [Authored]
    private string At
    {
        get => Time == End ? "end" : Time.ToString(System.Globalization.CultureInfo.InvariantCulture);
        set => Time = value == "end" ? End : KeyText.Number(value);
    }
}
