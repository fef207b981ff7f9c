namespace LadleLane.Game;

/// <summary>Counts the time left down in the label on its node, for as long as that node exists.</summary>
public sealed class LabelCountdown : Component
{
    private int _timerId;

    /// <summary>Starts the label's countdown, in place of an earlier one.</summary>
    public static void Run(ZoUILangText label, long seconds, Action? ended = null)
    {
        Stop(label);
        var time = ZoTimeSystem.Instance;
        label.LanCfgId = 0;
        label.Node.GetOrAddComponent<LabelCountdown>()._timerId = time.OpenCountdown(
            Math.Max(seconds, 0),
            () =>
            {
                if (label.IsAlive())
                    ended?.Invoke();
            },
            left => label.OrNull()?.SetText(time.TimeLeft(left)));
    }

    public static void Stop(ZoUILangText label) => label.GetComponent<LabelCountdown>()?.Close();

    protected override void Destroyed() => Close();

    private void Close()
    {
        if (_timerId != 0)
            ZoTimeSystem.Instance.CloseCountdown(_timerId);

        _timerId = 0;
    }
}
