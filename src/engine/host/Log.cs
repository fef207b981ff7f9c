namespace LadleLane.Engine;

/// <summary>The log. It prints nothing itself: the program subscribes and decides where entries go.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool _isWriting;

    /// <summary>An entry's text, stack trace (empty below an error) and kind.</summary>
    public static event Action<string, string, LogType>? Received;

    public static string CallStack => Environment.StackTrace;

    public static void Info(object? message) => Write(Text(message), "", LogType.Log);

    public static void Warning(object? message) => Write(Text(message), "", LogType.Warning);

    public static void Error(object? message) => Write($"{message}", CallStack, LogType.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.GetBaseException().StackTrace ?? "", LogType.Exception);

    /// <summary>A message's text; a message that is text already is passed on as it is, without a copy.</summary>
    private static string Text(object? message) => message as string ?? $"{message}";

    public static void Write(string text, string stack, LogType type)
    {
        // A listener that logs would otherwise call itself for ever.
        if (_isWriting)
            return;
        _isWriting = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Received))
        {
            try
            {
                listener(text, stack, type);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"A log listener failed: {failure}");
            }
        }

        _isWriting = false;
    }
}
