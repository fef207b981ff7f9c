using System.CommandLine;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Plays the game from the title screen as a new player would, and fails on any logged error or dead end.</summary>
internal sealed class CampaignVerb() : Verb("campaign", "The bot plays a new save through tutorials, popups and upgrades")
{
    private const string FailureShot = "artifacts/failures/campaign.png";

    private readonly Option<string> until = new("--until") { Description = "The last level to win, such as 1-2-25; by default all" };
    private readonly Option<string> shots = new("--shots") { Description = "A folder for a picture of every tutorial step and popup met" };

    protected override void Declare(Command command)
    {
        command.Add(until);
        command.Add(shots);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        MapPosition? goal = arguments.GetValue(until) is { } level ? Campaign.ParseLevel(level) : null;
        using var run = new GameRun(options);
        var campaign = new Campaign(run, goal) { ShotFolder = arguments.GetValue(shots) };
        try
        {
            run.Boot();
            StartupSteps.Start(run);
            campaign.Play();
            App.NotifyPaused(true);
        }
        catch (PlayFailure failure)
        {
            run.Shot(FailureShot);
            throw new PlayFailure($"at {campaign.Reached}: {failure.Message}\n  see {FailureShot}");
        }

        Figures["reached"] = campaign.Reached;
        Figures["won"] = campaign.Won;
        Figures["lost"] = campaign.Lost;
        Figures["upgrades"] = campaign.Upgrades;
        Figures["gifts"] = campaign.Gifts;
        Figures["tutorialSteps"] = run.Logged.Count(line => line.StartsWith(Campaign.StepMark));
        Figures["minutes"] = Math.Round((Time.RealTime - campaign.SecondsAway) / 60);
        return 0;
    }
}
