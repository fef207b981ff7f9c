/*
 * Offers each verb as a command and exits with the result of the chosen one.
 */
using System.CommandLine;
using System.Globalization;
using LadleLane.Playtest;

// Bench figures are printed in this culture and parsed back as invariant.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var root = new RootCommand("Plays the real game on a stepped clock.");
RunOptions.AddTo(root);
foreach (var verb in Verb.All)
    root.Add(verb.ToCommand());
return root.Parse(args).Invoke();
