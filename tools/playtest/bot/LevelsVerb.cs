/*
 * Turns the level tables into scripts of trial steps, has ScriptRunner play them, and reads the
 * result back out of their printed text. Rows lists the level rows from the content folder;
 * Execute filters them by kitchen and writes one trial step for each, in chunks. The steps report
 * only through lines that begin with the marks in LevelSteps, so a change to how they print
 * changes the counts and the exit code here.
 */
using System.CommandLine;
using LadleLane.Desktop;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Lets the bot play every level row, without boosters or continues and with the upgrades that the levels suggest.</summary>
internal sealed class LevelsVerb() : Verb("levels", "The bot plays every level row")
{
    private const int RowsPerProcess = 15;

    private readonly Option<string> _kitchen = new("--kitchen") { Description = "Only the kitchens with these numbers, such as 1-2" };
    private readonly Option<double> _rate = new("--rate") { Description = "Taps a second; 0 does nothing",
        DefaultValueFactory = _ => Bot.TopRate };
    private readonly Option<bool> _noUpgrades = new("--no-upgrades") { Description = "Play without any upgrade" };

    protected override void Declare(Command command)
    {
        command.Add(_kitchen);
        command.Add(_rate);
        command.Add(_noUpgrades);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        double taps = Math.Min(arguments.GetValue(_rate), Bot.TopRate);
        bool upgraded = !arguments.GetValue(_noUpgrades);
        var rows = Rows().Where(row => arguments.GetValue(_kitchen) is not { } only || only == $"{row.World}-{row.Kitchen}").ToList();
        if (rows.Count == 0)
            throw new PlayFailure("there is no such kitchen");

        // The invariant format keeps a decimal point in the rate whatever the culture. With 32
        // rows and 15 to a script, the chunks hold 15, 15 and 2 rows.
        var scripts = rows.Chunk(RowsPerProcess).Select(chunk => new Script($"{chunk[0]} to {chunk[^1]}",
            [.. chunk.Select(row => FormattableString.Invariant($"trial {row} {taps} {(upgraded ? "tips" : "none")}"))]));
        var results = ScriptRunner.PlayAll(scripts, options);
        var lines = results.SelectMany(result => result.Output.Split('\n')).ToList();
        int won = lines.Count(line => line.StartsWith(LevelSteps.WonMark));
        int played = won + lines.Count(line => line.StartsWith(LevelSteps.LostMark));
        Figures["played"] = played;
        Figures["won"] = won;

        // At full strength every row must be won and without a tap none; anything between only measures.
        bool asExpected = taps == 0 ? won == 0 : taps < Bot.TopRate || !upgraded || won == played;
        // A row whose script stopped before printing its mark is in neither count, so played falls
        // short of the rows and the exit code is 1 whatever was won.
        return played == rows.Count && asExpected ? 0 : 1;
    }

    private static IEnumerable<LevelRow> Rows()
    {
        Assets.Mount(ContentAddresses.Prefixes, GameBoot.ContentFolder);
        return LevelRow.Kitchens(Assets.Content.Files).SelectMany(place =>
            CF2_1.Helper.Parse(Assets.Content.Read($"{LevelRow.Folder(place.Kind, place.World, place.Kitchen)}/cf2_1.json")!).data
                .Select(row => new LevelRow(place.Kind, place.World, place.Kitchen, row.lv, row.s)));
    }
}
