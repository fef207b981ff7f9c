namespace LadleLane.Playtest;

/// <summary>Checks that clips fit their templates, and that the sound table fits the sound files.</summary>
internal static class MotionChecks
{
    [Check]
    public static void Clips(Lint lint)
    {
        foreach (var (file, template) in lint.Templates)
        {
            foreach (var player in template.GetComponentsInChildren<ClipComponent>(includeInactive: true))
            {
                foreach (string problem in player.Problems().Concat(UnheardEvents(player)))
                    lint.Report(file, $"{player.Node.Path}: {problem}");
            }
        }
    }

    [Check]
    public static void Sounds(Lint lint)
    {
        const string Table = "cd/assets/cd11_sounds";
        const int FirstEffectId = 2101;
        var files = Lint.Rows(Table).ToDictionary(row => (int)row["gt"]!, row => (string)row["res"]!);
        foreach (int id in Enum.GetValues<Game.Enum_CD11_Sounds_gt>().Where(id => id != 0))
        {
            if (files.TryGetValue(id, out string? file))
                lint.RequireAsset<AudioClip>((id < FirstEffectId ? "sound/bg/" : "sound/ui/") + file, Table);
            else
                lint.Report(Table, $"no row for sound {id}");
        }
    }

    // A rig's events are names for its listeners, not methods. An event that carries its clip's name was added by the running game,
    // together with its receiver.
    private static IEnumerable<string> UnheardEvents(ClipComponent player) =>
        from clip in player is Rig ? [] : player.AllClips
        from moment in clip.Events
        where moment.Text != clip.ClipName
        where !player.Node.Components.Any(component => Node.FindReceiver(component.GetType(), moment.Call, moment.Text) is not null)
        select $"\"{clip.Name}\" calls {moment.Call}, which no component of that node has.";
}
