/*
 * Reads plain arguments directly, leaves the rest to the command-line library, and exits with the
 * run's code.
 */
using System.Globalization;
using LadleLane.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return LaunchOptions.ReadPlain(args) is { } plain ? Run(plain) : LaunchOptions.Command(Run).Parse(args).Invoke();

static int Run(LaunchOptions.Choice choice) => DesktopGame.Run(choice.Data, choice.Debug, choice.Log);
