using System.Text.Json;

namespace Nooks.Game.Content;

/// <summary>Reads one designer file of the content folder (songs, effects, fog) into what loads it.</summary>
public static class DesignerFile
{
    /// <summary>
    /// Hands the file's root to <paramref name="read"/>; a missing, unreadable or damaged file
    /// becomes one line of <paramref name="problems"/> instead of an exception.
    /// </summary>
    public static void Read(string contentRoot, string file, List<string> problems, Action<Fields> read)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentRoot, file)));
            read(new Fields(doc.RootElement));
        }
        catch (Exception e) when (ContentErrors.Is(e))
        {
            problems.Add($"{file}: {e.Message}");
        }
    }
}
