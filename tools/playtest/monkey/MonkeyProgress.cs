namespace LadleLane.Playtest;

/// <summary>What one life of the monkey hands to the next: the moves made so far, the time it is, and what was seen.</summary>
internal sealed record MonkeyProgress(RunOptions Options, int Steps, string? Level)
{
    /// <summary>The save as the command line named it.</summary>
    public string From { get; init; } = "new";

    /// <summary>The save's level is won too, once the game has started on it.</summary>
    public bool IsWon { get; init; }

    public int Done { get; init; }

    public DateTime? Clock { get; init; }

    public int Lives { get; init; }

    public int Errors { get; init; }

    public string[] Screens { get; init; } = [];

    public static MonkeyProgress Load(string file) => Json.Read<MonkeyProgress>(File.ReadAllText(file))!;

    public void Save(string file) => File.WriteAllText(file, Json.Write(this));
}
