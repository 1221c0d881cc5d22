namespace Nooks.ContentGen;

/// <summary>
/// Level files are replaced whole: each is written beside its place and moved in only once it is
/// complete, so a generator that stops half way through a write leaves the file the level had.
/// </summary>
static class LevelFiles
{
    public static void Write(string path, string text) => Write(path, w => w.Write(text));

    public static void Write(string path, Action<TextWriter> write)
    {
        // Same folder, so the move is a rename; not ".json", so nothing reads it as a level.
        var part = path + ".part";
        try
        {
            using (var w = new StreamWriter(part)) write(w);
            File.Move(part, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(part)) File.Delete(part);
        }
    }

    /// <summary>Puts back what a level had before the generator started on it, or removes what it left of a new one.</summary>
    public static void Restore(string path, string? kept)
    {
        if (kept != null) Write(path, kept);
        else if (File.Exists(path)) File.Delete(path);
    }
}
