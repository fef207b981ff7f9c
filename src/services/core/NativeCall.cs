using System.Globalization;

namespace LadleLane.Services;

/// <summary>A native method; its result is null when it has none.</summary>
public delegate object? NativeMethod(NativeCall call);

/// <summary>One call through the gateway, with the answer that a setting or a test has put in place of the usual one.</summary>
public sealed record NativeCall(string Method, object?[] Args, string? Answer)
{
    public Conduct Conduct { get; } = Enum.GetValues<Conduct>()
        .FirstOrDefault(conduct => $"{conduct}".Equals(Answer, StringComparison.OrdinalIgnoreCase));

    public bool MustFail => Conduct == Conduct.Fail;

    public string Text(int index) =>
        Args.ElementAtOrDefault(index) as string ?? throw new ArgumentException($"argument {index + 1} is not a text");

    public long Number(int index) => Convert.ToInt64(Args[index], CultureInfo.InvariantCulture);
}
