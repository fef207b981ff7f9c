using System.CommandLine;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Plays the game from the title screen as a new player would, and fails on any logged error or dead end.</summary>
internal sealed class CampaignVerb() : Verb("campaign", "The bot plays a new save through tutorials, popups and upgrades")
{
    private const string FailureShot = "artifacts/failures/campaign.png";

    private readonly Option<string> until = new("--until") { Description = "The last level to win, such as 1-2-25; by default all" };
    private readonly Option<string> shots = new("--shots") { Description = "A folder for a picture of every tutorial step and popup met" };
    private readonly Option<double> rate = new("--rate")
    {
        Description = "Taps a second in a level; a slow bot meets the offers, losses and waits for stamina",
        DefaultValueFactory = _ => Bot.TopRate,
    };

    protected override void Declare(Command command)
    {
        command.Add(until);
        command.Add(shots);
        command.Add(rate);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        MapPosition? goal = arguments.GetValue(until) is { } level ? Campaign.ParseLevel(level) : null;
        using var run = new GameRun(options);
        var campaign = new Campaign(run, goal, Math.Min(arguments.GetValue(rate), Bot.TopRate)) { ShotFolder = arguments.GetValue(shots) };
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
        Figures["minutes"] = Math.Round((Time.RealTime - campaign.SecondsAway) / 60);
        return 0;
    }
}
