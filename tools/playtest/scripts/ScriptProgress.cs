namespace LadleLane.Playtest;

/// <summary>What one process of a script hands to the next: the line to go on at, and the time it is by then.</summary>
internal sealed record ScriptProgress(Script Script, RunOptions Options, int Line = 0, DateTime? Clock = null, int Lives = 0)
{
    public static ScriptProgress Load(string file) => Json.Read<ScriptProgress>(File.ReadAllText(file))!;

    public void Save(string file) => File.WriteAllText(file, Json.Write(this));
}
