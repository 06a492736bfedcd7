using System.CommandLine;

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

    public static Option<string> DataFolder() => new("--data-dir") { Description = "The folder of saves and screenshots", HelpName = "DIR" };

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

    public static int Run(Command command, string[] args)
    {
        var line = command.Parse(args);
        if (line.Errors.Count > 0)
        {
            Console.Error.WriteLine(line.Errors[0].Message.ReplaceLineEndings(" ").Replace("\t", ""));
            return BadOption;
        }
        try
        {
            return line.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
