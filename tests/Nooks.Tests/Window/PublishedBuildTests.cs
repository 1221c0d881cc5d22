/*
 * Checks the published archives in three ways: the Linux build starts and draws its menu, each
 * platform's archive holds the right files and kinds of binary, and the Linux desktop entry can be
 * installed and removed. The PublishedBuilds fixture publishes and unpacks once for the whole
 * class, so tests share that folder and should leave it as they found it. The menu test takes
 * element rectangles from a headless game and measures colours there in real screenshots through
 * ShareFault. The archive test reads both archive formats into one dictionary with ReadArchive and
 * identifies binaries with NativeKind.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Nooks.Engine;
using Nooks.Game.Content.Ui;
using Nooks.Tests.Game;

namespace Nooks.Tests.Window;

/// <summary>The builds players install, as tools/publish.sh makes them.</summary>
public sealed class PublishedBuildTests(PublishedBuilds builds, VirtualDisplay display)
    : IClassFixture<PublishedBuilds>, IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case has its own folder for
    /// scripts, pictures and data.
    /// </summary>
    readonly TempDirectory _dir = new();

    [PublishFact(needsDisplay: true)]
    public void TheLinuxArchiveStartsWithoutDotnetAndShowsTheMainMenu()
    {
        var folder = builds.UnpackedLinux();
        var start = new ProcessStartInfo(Path.Combine(folder, "Nooks"))
        {
            // Started from elsewhere, as a desktop menu starts it.
            WorkingDirectory = _dir.Path,
        };
        // By time, not frames: the menu has faded in after a few seconds however fast frames come,
        // unless a busy machine holds up the loading; later pictures give it the time it needs.
        var shots = new[] { 4, 8, 16 }.Select(s => _dir.File($"menu-{s}.png")).ToArray();
        var script = _dir.File("menu.txt");
        // The waits add up to the times in the file names: 4, then 4 + 4 = 8, then 8 + 8 = 16
        // seconds.
        File.WriteAllText(script, $"wait 4\nscreenshot {shots[0]}\nwait 4\nscreenshot {shots[1]}\nwait 8\nscreenshot {shots[2]}\nquit\n");
        foreach (var arg in new[] { "--data-dir", _dir.File("data"), "--script", script }) start.ArgumentList.Add(arg);
        // Nothing of this machine's .NET: no dotnet on the path, no DOTNET_ settings.
        start.Environment.Clear();
        start.Environment["PATH"] = "/bin";
        // Clearing the environment removed these too. Without DISPLAY the game would have no
        // screen to open its window on.
        start.Environment["HOME"] = _dir.Path;
        start.Environment["DISPLAY"] = display.Name;

        var run = NooksProcess.Run(start, timeoutSeconds: 120);

        Assert.True(run.ExitCode == 0, run.ToString());
        // A self-contained build lists its runtime under this key, while one that relies on an
        // installed runtime names a framework to look for instead.
        Assert.Contains("\"includedFrameworks\"", File.ReadAllText(Path.Combine(folder, "Nooks.runtimeconfig.json")));
        // Where the menu's pieces are, from the same game headless at the same size.
        Rect prompt, hand, label, card, current;
        using (var host = GameHost.Started(GameHost.AtLevel(1)))
        {
            host.Step(240);
            var manager = host.Manager();
            var pill = manager.Scene.MainMenu.TaptoStartPanel.Find("Prompt")!;
            prompt = RectTransform.Of(pill).GetScreenRect();
            hand = RectTransform.Of(pill.Find("Hand")!).GetScreenRect();
            label = RectTransform.Of(manager.Scene.MainMenu.Level_Number_MainMenu).GetScreenRect();
            card = RectTransform.Of(manager.Scene.MainMenu.CursusGameObject).GetScreenRect();
            current = RectTransform.Of(manager.Scene.MainMenu.CursusLevels[0]).GetScreenRect();
        }
        // The first picture that shows the whole menu passes; failing all, the last one's faults are told.
        var faults = new List<string>();
        foreach (var shot in shots)
        {
            var menu = Png.Read(shot);
            // The rectangles are in pixels of the headless game's screen, so a picture of another
            // size would be sampled in the wrong places.
            Assert.Equal((1280, 720), (menu.Width, menu.Height));
            faults =
            [
                .. menu.DistinctColours() > 200 ? [] : new[] { $"the menu looks flat: {menu.DistinctColours()} colours" },
                .. ShareFault(menu, prompt, "the start prompt", Palette.Chrome, 0.4),
                .. ShareFault(menu, label, "the level label's lettering", Palette.OnChrome, 0.05),
                .. ShareFault(menu, hand, "the start prompt's hand", Palette.Coin, 0.15),
                .. ShareFault(menu, card, "the chapter card", Palette.Chrome, 0.3),
                .. ShareFault(menu, current, "level 1's dot on the path", Palette.Current, 0.1),
            ];
            if (faults.Count == 0) break;
        }
        Assert.True(faults.Count == 0, "the menu never showed whole in 16 s: " + string.Join("; ", faults));
    }

    /// <summary>
    /// Why the element's rectangle (engine screen space, y up) does not show at least this share of
    /// the colour, give or take a translucent panel's see-through; nothing when it does.
    /// </summary>
    static IEnumerable<string> ShareFault(Png picture, Rect rect, string what, Color colour, double least)
    {
        int matching = 0, all = 0;
        // Turns the y-up rectangle into picture rows counted from the top. With a picture height
        // of 720, a rectangle at Y 100 and 50 high covers rows 570 to 619.
        for (var y = (int)(picture.Height - rect.Y - rect.Height); y < picture.Height - rect.Y; y++)
            for (var x = (int)rect.X; x < rect.X + rect.Width; x++)
            {
                // Pixels outside the picture enter neither count, so the share is of the visible
                // part. An element wholly outside gets a share of 0 and is reported.
                if (x < 0 || y < 0 || x >= picture.Width || y >= picture.Height) continue;
                all++;
                var (r, g, b) = picture.Pixel(x, y);
                // The channel that differs most decides: a pixel 30 off in one channel still
                // matches, one 40 off does not.
                if (Math.Max(Math.Abs(r - colour.R * 255), Math.Max(Math.Abs(g - colour.G * 255), Math.Abs(b - colour.B * 255))) <= 36) matching++;
            }
        var share = all == 0 ? 0 : (double)matching / all;
        if (share < least) yield return $"{what} at {rect} shows {share:P0} of {colour}, expected at least {least:P0}";
    }

    [PublishTheory]
    [InlineData("linux-x64", "Nooks/", "Nooks", "libraylib.so", "ELF x86-64", "nooks.desktop", "nooks.png", "install-desktop-entry.sh")]
    [InlineData("win-x64", "Nooks/", "Nooks.exe", "raylib.dll", "PE x86-64")]
    [InlineData("osx-arm64", "Nooks.app/Contents/MacOS/", "Nooks", "libraylib.dylib", "Mach-O arm64 signed", "../Info.plist", "../Resources/nooks.icns")]
    public void EachArchiveHoldsItsAppHostRaylibTheRuntimeAndAllTheContent(string platform, string root, string appHost, string raylib, string native, params string[] extras)
    {
        var entries = ReadArchive(builds.Archive(platform));
        // GetFullPath folds the ".." of the extras and the slice drops the leading slash, giving
        // the form of the archive keys. "../Info.plist" in the macOS row becomes
        // "Nooks.app/Contents/Info.plist".
        string Under(string name) => Path.GetFullPath("/" + root + name)[1..];

        foreach (var name in new[] { appHost, raylib, "Nooks.dll", "Nooks.runtimeconfig.json" }.Concat(extras))
            Assert.True(entries.ContainsKey(Under(name)), $"{Under(name)} is missing from the {platform} archive");
        // Bytes is filled only for names that Wanted accepts, so a new binary to be inspected here
        // must pass that filter as well.
        Assert.Equal(native, NativeKind(entries[Under(appHost)].Bytes!));
        Assert.Equal(native, NativeKind(entries[Under(raylib)].Bytes!));
        // A Unix archive must keep the app host runnable; zip archives carry no modes for Windows.
        if (entries[Under(appHost)].Mode is { } mode) Assert.True(mode.HasFlag(UnixFileMode.UserExecute), $"{Under(appHost)} is not executable");
        Assert.Contains("\"includedFrameworks\"", System.Text.Encoding.UTF8.GetString(entries[Under("Nooks.runtimeconfig.json")].Bytes!));
        // The checkout's content folder is the reference, so a newly added file is expected in the
        // archives without a change here. Extra files in an archive go unnoticed.
        var content = Path.Combine(SourceTree.Root, "content");
        var missing = Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Select(f => Under("content/" + Path.GetRelativePath(content, f).Replace('\\', '/')))
            .Where(name => !entries.ContainsKey(name)).ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} content files are missing from the {platform} archive, e.g. {missing.FirstOrDefault()}");
    }

    /// <summary>
    /// Mode is null for zip entries, and Bytes is null for files whose contents were not read. An
    /// entry with null Bytes still proves that the file is present.
    /// </summary>
    sealed record Entry(UnixFileMode? Mode, byte[]? Bytes);

    // Only the small files are read whole: the binaries' headers and the runtime settings.
    static bool Wanted(string name) =>
        !name.Contains("/content/") && (name.EndsWith("/Nooks") || name.EndsWith(".exe") || name.Contains("raylib") || name.EndsWith(".json"));

    /// <summary>
    /// Keys are case-sensitive paths with forward slashes and no leading "./". Anything not ending
    /// in .zip is read as a gzipped tar.
    /// </summary>
    static Dictionary<string, Entry> ReadArchive(string path)
    {
        var entries = new Dictionary<string, Entry>();
        if (path.EndsWith(".zip"))
        {
            using var zip = ZipFile.OpenRead(path);
            // Drops folder entries, which are empty and end in a slash, but keeps empty files.
            foreach (var e in zip.Entries.Where(e => e.Length > 0 || !e.FullName.EndsWith('/')))
            {
                byte[]? bytes = null;
                if (Wanted(e.FullName))
                {
                    using var s = e.Open();
                    using var m = new MemoryStream();
                    s.CopyTo(m);
                    bytes = m.ToArray();
                }
                entries[e.FullName] = new Entry(null, bytes);
            }
            return entries;
        }
        using var gz = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        using var tar = new TarReader(gz);
        while (tar.GetNextEntry() is { } e)
        {
            if (e.EntryType == TarEntryType.Directory) continue;
            byte[]? bytes = null;
            if (Wanted(e.Name) && e.DataStream != null)
            {
                // The gzip stream cannot seek back, so the data has to be copied before the next
                // entry is asked for.
                using var m = new MemoryStream();
                e.DataStream.CopyTo(m);
                bytes = m.ToArray();
            }
            // Tar names may start with "./": "./Nooks/Nooks.dll" is stored as "Nooks/Nooks.dll",
            // which is what Under produces.
            entries[e.Name.TrimStart('.', '/')] = new Entry(e.Mode, bytes);
        }
        return entries;
    }

    /// <summary>What a native binary is for, read from its header; a Mach-O also says whether it is signed, which Apple silicon requires.</summary>
    static string NativeKind(byte[] b)
    {
        // After the four magic bytes, the machine field sits at offset 18, and 0x3E there means
        // x86-64.
        if (b.Length > 20 && b[0] == 0x7F && b[1] == 'E' && b[2] == 'L' && b[3] == 'F')
            return BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(18)) == 0x3E ? "ELF x86-64" : "ELF other";
        if (b.Length > 0x40 && b[0] == 'M' && b[1] == 'Z')
        {
            // The field at 0x3C gives the offset of the PE signature. The machine type follows
            // that signature's four bytes.
            var pe = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(0x3C));
            return BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(pe + 4)) == 0x8664 ? "PE x86-64" : "PE other";
        }
        // This is the magic of a thin 64-bit Mach-O; a universal binary starts differently and
        // would come out as "unknown".
        if (b.Length > 32 && BinaryPrimitives.ReadUInt32LittleEndian(b) == 0xFEEDFACF)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(4)) != 0x0100000C) return "Mach-O other";
            // The header is 32 bytes long and holds the number of load commands at offset 16. The
            // commands follow it directly.
            var commands = BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(16));
            var at = 32;
            for (var i = 0; i < commands; i++)
            {
                // LC_CODE_SIGNATURE
                if (BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at)) == 0x1D) return "Mach-O arm64 signed";
                // A command's second field is its whole size, including its type and size fields,
                // so adding it reaches the next command.
                at += (int)BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at + 4));
            }
            return "Mach-O arm64 unsigned";
        }
        return "unknown";
    }

    /// <summary>
    /// This test runs only a shell script and opens no window, so it does not ask for a display.
    /// </summary>
    [PublishFact]
    public void TheDesktopEntryInstallsForThePlayerPointingAtTheFolderAndComesOffAgain()
    {
        var folder = builds.UnpackedLinux();
        var data = _dir.File("share");
        NooksProcess.Outcome Install(params string[] args)
        {
            var start = new ProcessStartInfo("sh");
            start.ArgumentList.Add(Path.Combine(folder, "install-desktop-entry.sh"));
            foreach (var a in args) start.ArgumentList.Add(a);
            // Sends the per-user data folder to the test's own directory, where the entry is
            // looked for below.
            start.Environment["XDG_DATA_HOME"] = data;
            return NooksProcess.Run(start, timeoutSeconds: 30);
        }

        var installed = Install();

        Assert.True(installed.ExitCode == 0, installed.ToString());
        var entry = Path.Combine(data, "applications", "nooks.desktop");
        var lines = File.ReadAllLines(entry);
        // Single makes a missing or repeated key fail the test. Splitting into at most two parts
        // keeps any later "=" in the value.
        string Key(string key) => lines.Single(l => l.StartsWith(key + "=")).Split('=', 2)[1];
        Assert.Equal("[Desktop Entry]", lines[0]);
        // The entry must hold the absolute path of the unpacked folder, in quotes so that a path
        // with spaces stays one argument.
        Assert.Equal($"\"{folder}/Nooks\"", Key("Exec"));
        Assert.True(File.Exists(Key("Icon")), $"the entry's icon {Key("Icon")} does not exist");
        Assert.Equal(File.ReadAllBytes(Path.Combine(folder, "nooks.png")), File.ReadAllBytes(Key("Icon")));
        Assert.Equal("Nooks", Key("Name"));

        var removed = Install("--remove");

        Assert.True(removed.ExitCode == 0, removed.ToString());
        Assert.False(File.Exists(entry), "the entry is still there after --remove");
        // The icon must go as well as the entry. EnumerateFiles throws if the data folder itself
        // is gone, so removal has to leave that in place.
        Assert.Empty(Directory.EnumerateFiles(data, "*.png", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Only the test's own folder is released here; xUnit disposes of the two fixtures after the
    /// class's last test.
    /// </summary>
    public void Dispose() => _dir.Dispose();
}
