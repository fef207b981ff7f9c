using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>A hidden verb that plays one life of the game, in a process of its own, from a progress file that it hands on.</summary>
internal abstract class LifeVerb(string name, string description) : Verb(name, description)
{
    private readonly Argument<string> _progressFile = new("progress");

    protected override void Declare(Command command)
    {
        command.Hidden = true;
        command.Add(_progressFile);
    }

    protected string ProgressFile(ParseResult arguments) => arguments.GetRequiredValue(_progressFile);
}
