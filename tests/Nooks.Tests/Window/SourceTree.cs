namespace Nooks.Tests.Window;

/// <summary>The checkout the tests were built from: the first folder above the test binaries holding Nooks.sln.</summary>
public static class SourceTree
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Nooks.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException($"no Nooks.sln above {AppContext.BaseDirectory}");
        }
    }
}
