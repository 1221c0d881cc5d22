namespace Nooks.Desktop;

public static class Program
{
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    public static int Main(string[] args)
    {
        Options options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine("Nooks: " + e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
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
            Console.Error.WriteLine("Nooks: " + e.Message);
            return 2;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine("Nooks: " + e.Message);
            return 1;
        }
    }
}
