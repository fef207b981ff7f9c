using System.Collections;

namespace LadleLane.Game;

/// <summary>Runs delayed calls and routines for code that has no component of its own.</summary>
public class ZoCoroutineInstance : Component
{
    private static readonly TimeSpan _requestTimeout = TimeSpan.FromSeconds(10);
    private static ZoCoroutineInstance? _instance;

    public static ZoCoroutineInstance Instance =>
        _instance.IsAlive() ? _instance : _instance = new Node("__ZoCoroutineInstance__").AddComponent<ZoCoroutineInstance>();

    /// <summary>Calls back after so much game time, in the next frame at the earliest.</summary>
    public void Delay(float seconds, Action? completed) => After(seconds, () => completed?.Invoke());

    /// <summary>Calls back at the end of this frame.</summary>
    public void DelayFrame(Action completed) => StartRoutine(Then(Routine.EndOfFrame, completed));

    public Routine OnStartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void HttpRequestGet(string url, Action<string> success, Action failed)
    {
        var request = Http.Send(new HttpCall(url) { Timeout = _requestTimeout });
        StartRoutine(Then(request, () =>
        {
            if (request.Result.IsSuccess)
            {
                success(request.Result.Text);
                return;
            }

            ZoDebug.LogError(PrefixOf(request.Result.Outcome) + request.Result.Error);
            failed();
        }));
    }

    private static IEnumerator Then(object awaited, Action completed)
    {
        yield return awaited;
        completed();
    }

    private static string PrefixOf(HttpOutcome outcome) => outcome switch
    {
        HttpOutcome.ConnectionError => "ConnectionError: ",
        HttpOutcome.StatusError => "ProtocolError: ",
        HttpOutcome.DataError => "DataProcessingError: ",
        _ => "Unknown Error: ",
    };
}
