/*
 * Turns the command line into a Launcher and runs it, so that the action's result is the status
 * that Launcher.Run returns.
 */
using System.CommandLine;
using Tamberin.Desktop;

var dataFolder = CommandLine.DataFolder();
var size = CommandLine.Size();
var debug = new Option<bool>("--debug") { Description = "Show the developer's tools and write the log" };
var headless = new Option<bool>("--headless") { Description = "Run without a window" };
var automation = CommandLine.Port();

var play = new RootCommand("Tamberin, an escape adventure in five chapters.") { dataFolder, size, debug, headless, automation };
play.Validators.Add(line =>
{
    // Whether it was given, since the value of a port that was refused cannot be asked for.
    if (line.GetValue(headless) && line.GetResult(automation) == null)
        line.AddError("--headless needs --automation: without a window or a driver, nothing would ever play.");
});
// The scenes' assemblies are loaded inside the action, so a line that is refused or only asks for
// help loads none of them. Without a folder given, the game plays on the player's own.
play.SetAction(line => new Launcher
{
    DataFolder = line.GetValue(dataFolder) ?? Launcher.PlayersDataFolder,
    Size = line.GetValue(size),
    IsDebug = line.GetValue(debug),
    IsHeadless = line.GetValue(headless),
    AutomationPort = line.GetValue(automation),
}.Run(Launcher.ShippedScenes()));
return CommandLine.Run(play, args);
