using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks the states and events that code waits for; in the game a missing one only hangs.</summary>
internal static class AnimationChecks
{
    [Check]
    public static void AwaitedStatesEnd(Lint lint)
    {
        foreach (var (pairing, mark) in Pairing.Declared(lint))
        {
            foreach (string awaited in mark.Awaits)
            {
                var animators = awaited.Split(':') is [var path, _]
                    ? ZoObject.Find(pairing.Root, path)?.GetComponents<Animator>() ?? []
                    : pairing.Root.GetComponentsInChildren<Animator>(true);
                var states = animators.Select(animator => animator.FindState(awaited.Split(':')[^1])).OfType<AnimatorState>().ToList();
                lint.Require(states.Count > 0, pairing.Where, $"the awaited state \"{awaited}\" is absent");
                lint.Require(!states.Exists(state => state.Loop), pairing.Where, $"the awaited state \"{awaited}\" loops");
            }
        }
    }

    [Check]
    public static void ClipsAreSound(Lint lint)
    {
        var classesAt = Pairing.All(lint).ToLookup(pairing => pairing.Root, pairing => pairing.Class);
        foreach (var (file, template) in lint.Templates)
        {
            foreach (var player in template.GetComponentsInChildren<ClipComponent>(true))
            {
                string where = $"{file} ({player.Node.Path})";
                foreach (string problem in player.Problems())
                    lint.Report(where, problem);

                // A rig hands its events to whoever subscribes; the others call a method by name.
                var receivers = classesAt[player.Node].Concat(player.Node.Components.Select(component => component.GetType())).ToList();
                foreach (var raised in player is Rig ? [] : player.AllClips.SelectMany(clip => clip.Events))
                {
                    // Clips are shared, so the running game's completion events show here too. Those bring their own receiver.
                    bool isReceived = player.FindClip(raised.Text) != null
                        || receivers.Exists(type => Node.FindReceiver(type, raised.Call, raised.Text) != null);
                    lint.Require(isReceived, where, $"the event \"{raised.Call}\" has no receiver");
                }
            }
        }
    }
}
