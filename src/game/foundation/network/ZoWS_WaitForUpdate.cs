using System.Collections;
using System.Runtime.CompilerServices;

namespace LadleLane.Game;

/// <summary>Awaiting one, from any thread, continues on the main thread.</summary>
public class ZoWS_WaitForUpdate
{
    public MainThreadAwaiter GetAwaiter() => new();

    /// <summary>Hands the continuation to the socket host.</summary>
    public class MainThreadAwaiter : INotifyCompletion
    {
        private Action? continuation;

        public bool IsCompleted { get; private set; }

        public void GetResult()
        {
        }

        // The routine starts only once the continuation is stored; started earlier, it could finish first and lose it.
        public void OnCompleted(Action continuation)
        {
            this.continuation = continuation;
            ZoWebSocketHostObject.Run(CompleteNextFrame());
        }

        public void Complete()
        {
            IsCompleted = true;
            continuation?.Invoke();
        }

        private IEnumerator CompleteNextFrame()
        {
            yield return null;
            Complete();
        }
    }
}
