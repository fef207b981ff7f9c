using System.CommandLine;
using System.Globalization;
using LadleLane.Desktop;

var data = new Option<string>("--data") { Description = "The folder for saves", DefaultValueFactory = _ => DataFolder.Default };
var debug = new Option<bool>("--debug") { Description = "Run as a debug build, with the testers' panels" };
var log = new Option<bool>("--log") { Description = "Print the whole log, not only errors" };
var command = new RootCommand("Ladle Lane") { data, debug, log };
command.SetAction(arguments => DesktopGame.Run(arguments.GetRequiredValue(data), arguments.GetValue(debug), arguments.GetValue(log)));

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return command.Parse(args).Invoke();
