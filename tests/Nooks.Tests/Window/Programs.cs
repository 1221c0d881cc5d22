namespace Nooks.Tests.Window;

/// <summary>Programs the tests run besides the game.</summary>
public static class Programs
{
    public static bool Installed(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => dir != "" && File.Exists(Path.Combine(dir, program)));
}
