namespace LadleLane.Playtest;

/// <summary>
/// Lays out the texts that the game puts together as it runs, with the numbers and names that it fills in, in the boxes
/// that show them: each daily task with its target, in the dialog's list and in the tip of a task done, and each line of
/// the story in its bubble, with its speaker's name.
/// </summary>
internal static class FilledTextChecks
{
    private const string TaskList = "act_dailytask/map/prefab/dailytask", TaskTip = "act_dailytask/map/prefab/daily_task_tips", Story = "dazizedfight/level/story";

    [Check]
    internal static void FilledTextsBreakBetweenPhrases(Lint lint)
    {
        var holder = new Node("filled-texts");
        holder.SetActive(false);
        holder.Size = new Vector2(Screen.Width, Screen.Height);
        try
        {
            var tasks = Lint.Rows("cd/assets/dailytaskconfig").Where(row => row["taskName"] is not null).Select(row => (Name: (int)row["taskName"]!, Target: (int)row["taget"]!)).ToList();
            var stories = Lint.Rows("dazizedfight/cd/cd2_2").Select(row => ((string)row["sid"]!, (string)row["rid"]!, (string)row["sl"]!)).ToList();
            var boxes = new (string Template, string Path)[] { (TaskList, "Bg/dailyTaskItem/title"), (TaskTip, "bg/title"), (Story, "Prefab/Left/bg/Text"), (Story, "Prefab/Left/bg/Title") };
            var texts = boxes.Select(box => (box.Template, box.Path, Text: Assets.Load<Node>(box.Template).Instantiate(holder).Find(box.Path)!.GetComponent<Text>()!)).ToList();
            foreach (var language in GuideLineChecks.Languages())
            {
                foreach (var (template, path, text) in texts)
                {
                    string where = $"{template} at {path}";
                    if (template != Story)
                    {
                        foreach (var (name, target) in tasks.Where(task => language.Texts.ContainsKey(task.Name)))
                            GuideLineChecks.Judge(lint, language, text, name, $"{where}, for {target}", target);
                        continue;
                    }

                    bool speakers = path.EndsWith("Title", StringComparison.Ordinal);
                    foreach (var (sid, rid, place) in stories)
                    {
                        if (int.TryParse(speakers ? rid : sid, out int id) && language.Texts.ContainsKey(id))
                            GuideLineChecks.Judge(lint, language, text, id, $"{where}, before {place.Replace('_', '-')}");
                    }
                }
            }
        }
        finally
        {
            holder.DestroyImmediate();
        }
    }
}
