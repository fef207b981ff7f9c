/*
 * Turns lines of text into calls of the methods marked with StepAttribute. Play splits a line into
 * words, finds the step by the first, converts the rest to the method's parameter types, boots the
 * game if the step asks for it and makes the call. IsSetUp reads lines the same way, so a resumed
 * script can pick those to replay.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace LadleLane.Playtest;

/// <summary>A named list of steps, one a line. "#" begins a comment; quotes keep words together.</summary>
internal sealed partial record Script(string Name, string[] Lines)
{
    /// <summary>
    /// Step names must be unique, as ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<string, (MethodInfo Method, StepAttribute Mark)> _steps =
        Marked.Methods<StepAttribute>().ToDictionary(step => step.Mark.Name);

    public static Script Load(string file) => new(file, File.ReadAllLines(file)) { IsFile = true };

    /// <summary>Whether the steps come from a file, a test's, rather than from the command line.</summary>
    public bool IsFile { get; init; }

    public static bool IsSetUp(string line) => WordsOf(line) is [var name, ..] && _steps.TryGetValue(name, out var step) && step.Mark.IsSetUp;

    /// <summary>Plays one line.</summary>
    public static void Play(GameRun run, string line)
    {
        if (WordsOf(line) is not [var name, .. var words])
            return;
        if (!_steps.TryGetValue(name, out var step))
            throw new PlayFailure($"there is no step \"{name}\"; there are: {string.Join(' ', _steps.Keys.Order())}");
        // The run fills the first parameter, so words match from the second on. They are converted
        // before Boot, so a bad word fails without starting the game.
        object?[] arguments = [run, .. ArgumentsFor(step.Method.GetParameters()[1..], words)];
        if (step.Mark is { IsSetUp: false, StartsGame: true })
            run.Boot();
        step.Method.Call(arguments);
    }

    /// <summary>
    /// A last array parameter takes all words left: for (int, string[]), the words 3 a b give 3 and
    /// [a, b]. Nullable types are unwrapped because ChangeType cannot convert to them.
    /// </summary>
    private static IEnumerable<object?> ArgumentsFor(ParameterInfo[] parameters, string[] words)
    {
        if (words.Length > parameters.Length && parameters.LastOrDefault()?.ParameterType.IsArray != true)
            throw new PlayFailure("the step has too many words; put quotes around a text with spaces");
        return parameters.Select((parameter, i) =>
            parameter.ParameterType.IsArray ? words.Skip(i).ToArray()
            : i < words.Length ? Convert.ChangeType(words[i], Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType)
            : parameter.HasDefaultValue ? parameter.DefaultValue
            : throw new PlayFailure($"the step lacks its {parameter.Name}"));
    }

    /// <summary>
    /// A comment starts only where a word begins with #, so a#b stays one word and a quoted "#" is
    /// kept.
    /// </summary>
    private static string[] WordsOf(string line) =>
        [.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#').Select(word => word.Groups["text"].Value)];

    [GeneratedRegex("""(["'])(?<text>.*?)\1(?=\s|$)|(?<text>\S+)""")]
    private static partial Regex Word();
}
