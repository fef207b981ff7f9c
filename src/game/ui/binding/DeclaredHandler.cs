using System.Reflection;

namespace LadleLane.Game;

/// <summary>Turns a method that carries a path declaration into a callback.</summary>
internal static class DeclaredHandler
{
    public static bool NeedsArguments(MethodInfo method) => method.GetParameters().Any(parameter => !parameter.IsOptional);

    /// <summary>The callback logs a failure after <paramref name="errorPrefix"/>, so that a faulty handler cannot break input.</summary>
    public static Action Create(object target, MethodInfo method, string errorPrefix)
    {
        var arguments = method.GetParameters().Select(parameter => parameter.DefaultValue).ToArray();
        return () =>
        {
            try
            {
                (method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.Forget();
            }
            catch (Exception e)
            {
                // The handler's own trace, not the dispatcher's, is what tells where it failed.
                Log.Write($"{errorPrefix}, Error:{e.Message}", e.StackTrace ?? "", LogType.Error);
            }
        };
    }
}
