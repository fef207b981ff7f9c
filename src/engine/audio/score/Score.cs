namespace LadleLane.Engine;

/// <summary>Everything a sound consists of, ready to be rendered.</summary>
internal sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>Seconds.</summary>
    public float Length { get; set; }

    public bool IsLoop { get; set; }

    /// <summary>Loudness beside other sounds of its kind; 1 is the norm.</summary>
    public float Level { get; set; } = 1;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; set; }
}
