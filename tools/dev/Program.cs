/*
 * Builds the workbench's command line: one function for each command, gathered under a root
 * command that parses the arguments and runs the chosen one. The catalogue and the options at the
 * top are shared by the functions below. The check, shot and hints commands answer with exit code
 * 1 when they find errors, so that a script can stop on them.
 */
using System.CommandLine;
using Tamberin.Dev;

// The same option objects are added to several commands and then used as keys to read the parsed
// values, so a command can read only those it also lists among its own.
var catalog = Workbench.Catalog();
var size = CommandLine.Size();
var dataFolder = CommandLine.DataFolder();
var hint = CommandLine.Hint();
var language = new Option<string>("--language").AcceptOnlyFromAmong([.. LocalizationManager.LanguageCodes]);

var workbench = new RootCommand("Tamberin's workbench.")
{
    ScenesCommand(), CheckCommand(), ShotCommand(), HintsCommand(), OpenCommand(), WalkCommand(), BenchCommand(),
};
return CommandLine.Run(workbench, args);

Command ScenesCommand()
{
    var command = new Command("scenes", "Prints the scenes' names.");
    command.SetAction(_ => Console.WriteLine(string.Join('\n', catalog.Names)));
    return command;
}

Command CheckCommand()
{
    // With no chapter given the list is empty, which Check takes as every scene.
    var chapters = new Argument<string[]>("chapter").AcceptOnlyFromAmong([.. Chapter.All.Select(chapter => chapter.Location)]);
    var command = new Command("check", "Reports what is missing from the scenes, or does not fit.") { chapters };
    command.SetAction(line =>
    {
        using var data = new ScratchFolder();
        var findings = new Check(catalog, data.Path).Run(line.GetValue(chapters) ?? []);
        // The count is printed as the last line even when it is zero.
        Console.WriteLine(string.Join('\n', findings.Append($"{findings.Count} findings")));
        return findings.Count == 0 ? 0 : 1;
    });
    return command;
}

Command ShotCommand()
{
    var scenes = new Argument<string[]>("scene") { Description = "Scenes, or \"all\"", Arity = ArgumentArity.OneOrMore };
    var output = new Option<string>("--out") { Required = true, HelpName = "DIR" };
    var colliders = new Option<bool>("--colliders") { Description = "Outline the colliders: green on, red off" };
    var command = new Command("shot", "Writes DIR/SCENE.png without a window.") { scenes, output, hint, language, size, colliders };
    command.SetAction(line =>
    {
        var folder = Directory.CreateDirectory(line.GetRequiredValue(output)).FullName;
        var shot = new Shot(catalog, line.GetValue(size)?.LogicalWidth ?? 1920, line.GetValue(hint), line.GetValue(language), line.GetValue(colliders));
        // Subscribed before the first scene is opened, since errors logged earlier are not
        // counted.
        var errors = CountErrors();
        // "all" stands for every scene in the catalogue and may be mixed with names. Names are
        // resolved as the loop reaches them, so the scenes before an unknown one are already
        // written when it throws.
        foreach (var scene in line.GetRequiredValue(scenes).SelectMany(name => name == "all" ? catalog.Names : [Known(name)]))
            shot.Write(scene, Path.Combine(folder, scene + ".png"));
        return errors() == 0 ? 0 : 1;
    });
    return command;
}

Command HintsCommand()
{
    var names = new Argument<string[]>("name") { Description = "Step numbers, or beginnings of puzzle hints and of views; none for all" };
    var output = new Option<string>("--out") { Required = true, HelpName = "DIR" };
    var command = new Command("hints", "Writes the pictures of the hints and of the map.") { names, output };
    command.SetAction(line =>
    {
        using var data = new ScratchFolder();
        var folder = Directory.CreateDirectory(line.GetRequiredValue(output)).FullName;
        // A number gets an underscore so that it matches a whole step: "53" becomes "53_" and
        // leaves out names that begin with "530_". With no names the one empty beginning matches
        // everything.
        var wanted = (line.GetValue(names) ?? []).Select(name => int.TryParse(name, out _) ? name + "_" : name).DefaultIfEmpty("").ToList();
        var errors = CountErrors();
        // Composing needs a running game, so one is launched without a window and stepped once
        // first, and ended only after the last picture is written.
        GameInitialization.Launch(new HeadlessHost { DataFolder = data.Path }, catalog, new(GameConst.PERSISTENT_SCENE_NAME));
        Game.Step();
        // A picture that cannot be composed is logged as an error and left out, so the others are
        // still written but the exit code is 1.
        foreach (var picture in HintProofs.Compose(name => wanted.Exists(name.StartsWith)))
            HintProofs.Write(picture, Path.Combine(folder, picture.Name + ".png"));
        Game.End();
        return errors() == 0 ? 0 : 1;
    });
    return command;
}

Command OpenCommand()
{
    var scene = new Argument<string>("scene");
    var command = new Command("open", "Plays from a scene, in a window.") { scene, hint, language, size, dataFolder };
    command.SetAction(line =>
    {
        using var data = new ScratchFolder();
        // A folder named on the command line keeps the save after the run; otherwise the scratch
        // folder serves, and is disposed of when the launcher returns.
        var launcher = new Launcher { DataFolder = line.GetValue(dataFolder) ?? data.Path, Size = line.GetValue(size) };
        return launcher.Run(catalog, new(Known(line.GetRequiredValue(scene)), line.GetValue(hint), line.GetValue(language)));
    });
    return command;
}

Command WalkCommand()
{
    // Bench runs "walk game" through this same program and reads the second word from the end of
    // its last line, so this command's name, that scenario and that line must stay in step with
    // it.
    var scenario = new Argument<string>("scenario").AcceptOnlyFromAmong(Walk.Names);
    var pass = new Option<bool>("--pass") { Description = "Pass the puzzles, and leave the hints panel shut" };
    var window = new Option<bool>("--window") { Description = "Play in a window, in real time" };
    var restarts = new Option<bool>("--restarts") { Description = "Quit and start again at every checkpoint" };
    var from = CommandLine.Number("--from", "N", "Begin at the entry that holds this checkpoint", "a checkpoint's number, such as 530", HintsManager.IsStep);
    var command = new Command("walk", "Plays a scenario in another process.") { scenario, pass, window, restarts, language, dataFolder, from };
    command.SetAction(line =>
    {
        using var data = new ScratchFolder();
        // Walk takes the language as its position in LanguageCodes, not as its code. The option
        // accepts only listed codes, and "en" stands in when it is absent.
        return new Walk(
            line.GetRequiredValue(scenario), line.GetValue(dataFolder) ?? data.Path, line.GetValue(pass), line.GetValue(window),
            line.GetValue(restarts), LocalizationManager.LanguageCodes.IndexOf(line.GetValue(language) ?? "en"), line.GetValue(from)).Run();
    });
    return command;
}

// Prints each error from now on, and tells how many there have been.
Func<int> CountErrors()
{
    // The handler and the returned function share this variable, so the caller reads the running
    // total at any time. The handler is never removed: a second call in one process would print
    // each error twice.
    var errors = 0;
    MyLog.errorsInEveryBuild = true;
    Log.Written += (level, text) =>
    {
        if (level >= LogLevel.Error)
            Console.Error.WriteLine($"{++errors}. {Scenes.Active}: {text}");
    };
    return () => errors;
}

Command BenchCommand()
{
    var command = new Command("bench", "Measures the game against a bare window.");
    // Gives no exit code of its own; a failed run inside the benchmark surfaces as a
    // StartException.
    command.SetAction(_ => Bench.Run());
    return command;
}

// Stops a mistyped name before any game is launched for it.
string Known(string scene) => catalog.Contains(scene) ? scene : throw new StartException($"There is no scene \"{scene}\".");
