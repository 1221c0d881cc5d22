using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Nooks.Tests.Window;

/// <summary>
/// tools/publish.sh run once for all the tests of the installable builds, into a temporary
/// folder: one publish per platform per test run, however many tests look at the result.
/// </summary>
public sealed class PublishedBuilds : IDisposable
{
    public static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    readonly TempDirectory _dir = new();
    readonly NooksProcess.Outcome _publish;
    string? _linux;

    public PublishedBuilds()
    {
        if (Unavailable.Value is { } why)
        {
            _publish = new NooksProcess.Outcome(-1, "", why);
            return;
        }
        var start = new ProcessStartInfo("bash");
        start.ArgumentList.Add(Path.Combine(SourceTree.Root, "tools", "publish.sh"));
        start.ArgumentList.Add("--out");
        start.ArgumentList.Add(_dir.File("out"));
        _publish = NooksProcess.Run(start, timeoutSeconds: 900);
    }

    /// <summary>The archive made for a platform; fails the test with the script's output when publishing failed.</summary>
    public string Archive(string platform)
    {
        Assert.True(_publish.ExitCode == 0, $"tools/publish.sh failed: {_publish}");
        var made = Directory.GetFiles(_dir.File("out"), $"Nooks-*-{platform}.*");
        Assert.True(made.Length == 1, $"expected one archive for {platform}, found: {string.Join(", ", made)}");
        return made[0];
    }

    /// <summary>The Linux archive unpacked as a player would, once: the path of its Nooks folder.</summary>
    public string UnpackedLinux()
    {
        if (_linux != null) return _linux;
        var into = _dir.File("unpacked");
        Directory.CreateDirectory(into);
        using (var gz = new GZipStream(File.OpenRead(Archive("linux-x64")), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gz, into, overwriteFiles: false);
        return _linux = Path.Combine(into, "Nooks");
    }

    public void Dispose() => _dir.Dispose();

    /// <summary>Why the builds cannot be published here, or null when they can.</summary>
    public static readonly Lazy<string?> Unavailable = new(() =>
    {
        if (!OperatingSystem.IsLinux()) return "the installable builds are made and started on Linux";
        foreach (var tool in new[] { "bash", "tar", "zip" })
            if (!Programs.Installed(tool)) return $"{tool} is not installed";
        return MissingRuntimePack();
    });

    /// <summary>
    /// A self-contained build needs the runtime and app host packs of each platform, at the version
    /// the SDK bundles; without them in the package cache, publishing would need the network.
    /// </summary>
    static string? MissingRuntimePack()
    {
        var dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var sdk = Directory.Exists(Path.Combine(dotnet, "sdk"))
            ? Directory.GetDirectories(Path.Combine(dotnet, "sdk")).MaxBy(d => Version.TryParse(Path.GetFileName(d).Split('-')[0], out var v) ? v : new Version())
            : null;
        var props = sdk == null ? null : Path.Combine(sdk, "Microsoft.NETCoreSdk.BundledVersions.props");
        if (props == null || !File.Exists(props)) return $"no .NET SDK found under {dotnet}";
        var version = Regex.Match(File.ReadAllText(props), "<BundledNETCoreAppPackageVersion>([^<]+)<").Groups[1].Value;
        var cache = Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        foreach (var platform in Platforms)
            foreach (var kind in new[] { "Runtime", "Host" })
            {
                var id = $"Microsoft.NETCore.App.{kind}.{platform}";
                if (Directory.Exists(Path.Combine(cache, id.ToLowerInvariant(), version))) continue;
                if (Directory.Exists(Path.Combine(dotnet, "packs", id, version))) continue;
                return $"{id} {version} is not in the package cache {cache}; publish once with the network (tools/publish.sh) to fetch it";
            }
        return null;
    }
}
