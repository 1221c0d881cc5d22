namespace Nooks.Engine;

/// <summary>The process's error stream, for the hosts that echo the log and for a log that cannot write itself.</summary>
public static class StandardError
{
#pragma warning disable RS0030 // the one place engine code writes to the console
    public static void WriteLine(string text) => Console.Error.WriteLine(text);
#pragma warning restore RS0030
}
