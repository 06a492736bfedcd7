using System.CommandLine;
using System.CommandLine.Parsing;
using static System.Globalization.CultureInfo;

namespace Tamberin.Desktop;

/// <summary>A reason not to start that one line explains.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>A window's size in pixels, which also gives the logical screen its shape.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public int LogicalWidth => (int)Math.Round((double)Width * Screen.Height / Height);
}

/// <summary>What the game's command line and the workbench's share.</summary>
public static class CommandLine
{
    private const int BadOption = 2;

    public static Option<string> DataFolder() => new("--data-dir")
    {
        Description = "The folder of saves and screenshots",
        HelpName = "DIR",
        CustomParser = result =>
        {
            if (result.Tokens[0].Value is { Length: > 0 } folder)
                return folder;
            result.AddError("--data-dir takes a folder, not an empty name.");
            return null;
        },
    };

    public static Option<WindowSize?> Size() => new("--size")
    {
        Description = "The window's size, and with it the screen's shape",
        HelpName = "WxH",
        CustomParser = result =>
        {
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
                && Math.Min(width, height) >= 200 && Math.Max(width, height) <= Math.Min(8192, 4 * Math.Min(width, height)))
                return new(width, height);
            result.AddError($"--size takes a width and a height such as 1280x720, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };

    public static Option<int?> Port() =>
        Number("--automation", "PORT", "Let a driver on this machine play", "a port from 1 to 65535", port => port is >= 1 and <= ushort.MaxValue);

    public static Option<int?> Hint() =>
        Number("--hint", "N", "Fast-forward a new game to and with this step", "a step of the hint chain, such as 530", HintsManager.IsStep);

    public static int Run(Command command, string[] args)
    {
        Console.SetOut(Terminal.Out);
        Console.SetError(Terminal.Error);
        // An argument that begins with @ is what it says, not the name of a file of more arguments to read.
        var line = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (Fault(line) is { } badOption)
        {
            Terminal.Error.WriteLine(badOption);
            return BadOption;
        }
        try
        {
            return line.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartException fault)
        {
            Terminal.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>A whole number that <paramref name="fits"/> accepts; any other is refused with what is <paramref name="expected"/>.</summary>
    public static Option<int?> Number(string name, string helpName, string description, string expected, Func<int, bool> fits) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = result =>
        {
            if (int.TryParse(result.Tokens[0].Value, InvariantCulture, out var number) && fits(number))
                return number;
            result.AddError($"{name} takes {expected}, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };

    // An option whose value is missing takes the next option's name for it; then that option, and not what it leaves over, is at fault.
    private static string? Fault(ParseResult line)
    {
        var names = line.CommandResult.Command.Options.Concat(line.RootCommandResult.Command.Options).SelectMany(option => option.Aliases.Append(option.Name));
        if (line.CommandResult.Children.OfType<OptionResult>().FirstOrDefault(option => option.Tokens.Any(token => names.Contains(token.Value))) is { } bare)
            return $"{bare.Option.Name} needs a value.";
        return line.Errors.Count > 0 ? line.Errors[0].Message.ReplaceLineEndings(" ").Replace("\t", "") : null;
    }
}
