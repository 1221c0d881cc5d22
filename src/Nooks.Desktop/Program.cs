/*
 * Parses the arguments, picks one mode (help, content check, headless or window) and turns its
 * outcome into the process exit code.
 */
#pragma warning disable RS0030 // Console: the command line's usage and errors
namespace Nooks.Desktop;

public static class Program
{
    public const int MinWidth = CommandLine.MinWindowWidth;
    public const int MinHeight = CommandLine.MinWindowHeight;

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        // Checked before help, so a bad value given along with the help option still ends in 2.
        if (parsed.Errors.Count > 0) return Refuse(parsed.Errors);
        var options = parsed.Options;
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.CheckContent) return Nooks.Game.Content.ContentChecker.Run(Console.Out);
        try
        {
            return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
        }
        catch (UsageException e)
        {
            // Some values are only checked once a run starts, such as an unknown --screen name;
            // they are refused like parse errors.
            return Refuse([e.Message]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // File trouble gives 1 without the usage text; other exception types pass through
            // uncaught.
            Console.Error.WriteLine("Nooks: " + e.Message);
            return 1;
        }
    }

    /// <summary>One line per bad value, then the usage; 2 says the command line was refused.</summary>
    static int Refuse(IEnumerable<string> errors)
    {
        foreach (var error in errors) Console.Error.WriteLine("Nooks: " + error);
        Console.Error.WriteLine(CommandLine.Usage);
        return 2;
    }
}
