using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>One thing that ./playtest can do. Every subclass is offered on the command line.</summary>
internal abstract class Verb(string name, string description)
{
    public static IEnumerable<Verb> All => typeof(Verb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (Verb)Activator.CreateInstance(type)!);

    /// <summary>The figures that end the output as one line of JSON.</summary>
    protected OrderedDictionary<string, object> Figures { get; } = [];

    public Command ToCommand()
    {
        var command = new Command(name, description);
        Declare(command);
        command.SetAction(arguments =>
        {
            int code = Attempt(arguments);
            if (Figures.Count > 0)
                Console.WriteLine(Json.Write(Figures));
            return code;
        });
        return command;
    }

    /// <summary>Adds the verb's own arguments and options.</summary>
    protected virtual void Declare(Command command) { }

    /// <returns>The exit code.</returns>
    protected abstract int Execute(ParseResult arguments, RunOptions options);

    private int Attempt(ParseResult arguments)
    {
        try
        {
            return Execute(arguments, RunOptions.From(arguments));
        }
        catch (Exception failure) when (failure is PlayFailure or Desktop.StartupException)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            Figures["failed"] = 1;
            return 1;
        }
    }
}
