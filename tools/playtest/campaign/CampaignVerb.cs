/*
 * Runs one campaign in this process and reports it through Figures and the exit code. Execute
 * boots the game, lets KeepLedger compare the opened save with the ledger, passes the title screen
 * and then leaves control to Campaign.Play. That order matters, since the save must be compared
 * before any play changes it. DamageVerb and KillsVerb start this verb as a child process and
 * judge it by its exit code and ledger.
 */
using System.CommandLine;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Plays the game from the title screen as a new player would, and fails on any logged error or dead end.</summary>
internal sealed class CampaignVerb() : Verb("campaign", "The bot plays a new save through tutorials, popups and upgrades")
{
    private const string FailureShot = "artifacts/failures/campaign.png";

    private readonly Option<string> _until = new("--until") { Description = "The last level to win, such as 1-2-25; by default all" };
    private readonly Option<string> _shots = new("--shots") { Description = "A folder for a picture of every tutorial step and popup met" };
    private readonly Option<double> _rate = new("--rate")
    {
        Description = "Taps a second in a level; a slow bot meets the offers, losses and waits for stamina",
        DefaultValueFactory = _ => Bot.TopRate,
    };

    private readonly Option<string> _ledger = new("--ledger")
    {
        Description = "A file of save states: the save must open as the last one left it, and each frame adds one",
    };

    private readonly Option<bool> _whole = new("--whole") { Description = "With --ledger: every record must be as it was" };

    private readonly Option<string[]> _excuse = new("--excuse") { Description = "Logged errors with this text do not fail the run" };

    protected override void Declare(Command command)
    {
        command.Add(_excuse);
        command.Add(_ledger);
        command.Add(_whole);
        command.Add(_until);
        command.Add(_shots);
        command.Add(_rate);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        // Without a goal, a map with no further level ends the campaign normally; with one, it is
        // a failure.
        MapPosition? goal = arguments.GetValue(_until) is { } level ? Campaign.ParseLevel(level) : null;
        using var run = new GameRun(options);
        var campaign = new Campaign(run, goal, Math.Min(arguments.GetValue(_rate), Bot.TopRate)) { ShotFolder = arguments.GetValue(_shots) };
        // Registered before Boot, so that errors logged while booting are covered too.
        foreach (string text in arguments.GetValue(_excuse) ?? [])
            run.Excuse(text);
        try
        {
            run.Boot();
            if (arguments.GetValue(_ledger) is { } file)
                KeepLedger(run, file, arguments.GetValue(_whole));
            StartupSteps.Start(run);
            campaign.Play();
            App.NotifyPaused(true);
        }
        catch (PlayFailure failure)
        {
            // Taken while the run is still open, as it is disposed only when Execute returns. The
            // new failure adds the furthest level won to the message.
            run.Shot(FailureShot);
            throw new PlayFailure($"at {campaign.Reached}: {failure.Message}\n  see {FailureShot}");
        }

        Figures["reached"] = campaign.Reached;
        Figures["won"] = campaign.Won;
        Figures["lost"] = campaign.Lost;
        Figures["upgrades"] = campaign.Upgrades;
        Figures["gifts"] = campaign.Gifts;
        // Time skipped while waiting for stamina is not play: 1500 seconds with 300 away give 20
        // minutes.
        Figures["minutes"] = Math.Round((Time.RealTime - campaign.SecondsAway) / 60);
        return 0;
    }

    /// <summary>Fails unless the save opened as the ledger's last state left it, then adds a state after every frame.</summary>
    private static void KeepLedger(GameRun run, string file, bool whole)
    {
        var opened = SaveState.Read();
        // A ledger with no readable state has nothing to compare, so a new save passes.
        if (SaveLedger.Latest(file) is { } left && left.FaultsOf(opened, whole) is [_, ..] faults)
            throw new PlayFailure($"the save did not open as it was left:\n  {string.Join("\n  ", faults)}");
        var ledger = new SaveLedger(file);
        // The first call writes a line even if nothing changed, because the new ledger object has
        // no last state. KillsVerb waits for that growth to know that the save has opened.
        ledger.Record();
        run.Stepped += ledger.Record;
    }
}
