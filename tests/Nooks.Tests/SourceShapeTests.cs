/*
 * Reads the C# files under src, bench and tests as text and checks that a file with a public
 * top-level type holds just one, named like the file. One pattern finds the declarations, a second
 * takes the name from the rest of the line, and PublicTypes joins the two. A theory checks that
 * reader on small samples.
 */
using System.Text.RegularExpressions;
using Nooks.Tests.Window;

namespace Nooks.Tests;

/// <summary>The shape of the source tree that no compiler rule holds.</summary>
public partial class SourceShapeTests
{
    // Namespaces are file-scoped (the build enforces it), so a top-level type starts at column 0.
    [GeneratedRegex(@"^(?:\[.*\]\s*)?public\s+(?:(?:static|sealed|abstract|readonly|partial|ref|unsafe)\s+)*(?:record\s+(?:struct|class)|class|struct|record|enum|interface|delegate)\s+(.*)$", RegexOptions.Multiline)]
    private static partial Regex TopLevelPublicType();

    /// <summary>
    /// Works on what follows the type keyword. The first branch skips a return type and takes the
    /// word before "&lt;" or "(", so "void Done(int code);" gives Done; the second takes the first
    /// word, for plain names.
    /// </summary>
    [GeneratedRegex(@"^(?:delegate\s+)?(?:[\w<>\[\],.?]+\s+)?(\w+)\s*[<(]|^(\w+)")]
    private static partial Regex TypeName();

    [Fact]
    public void Each_file_holds_one_public_type_named_as_the_file()
    {
        var faults = new List<string>();
        foreach (var folder in new[] { "src", "bench", "tests" })
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(SourceTree.Root, folder), "*.cs", SearchOption.AllDirectories))
            {
                // Generated sources there follow no naming rule of this tree.
                if (IsBuildOutput(file)) continue;
                var names = PublicTypes(File.ReadAllText(file));
                var where = Path.GetRelativePath(SourceTree.Root, file).Replace(Path.DirectorySeparatorChar, '/');
                // A partial type's parts are named Type.Part.cs.
                var stem = Path.GetFileName(file).Split('.')[0];
                // Files without a public type pass. Faults are gathered rather than asserted one
                // by one, so a single run lists them all.
                if (names.Count > 1) faults.Add($"{where} holds {string.Join(", ", names)}");
                else if (names.Count == 1 && names[0] != stem) faults.Add($"{where} holds {names[0]}");
            }
        }
        Assert.True(faults.Count == 0, "each file should hold one public type of its own name:\n" + string.Join("\n", faults.Order()));
    }

    /// <summary>
    /// The indented Nested enum must not count, two types in one file must both appear in order,
    /// and Event with Event&lt;T&gt; must fold into one name.
    /// </summary>
    [Theory]
    [InlineData("public sealed class A\n{\n    public enum Nested { X }\n}\n", "A")]
    [InlineData("public enum Mode { A, B }\npublic readonly record struct Box(int X);\n", "Mode,Box")]
    [InlineData("public sealed class Event\n{\n}\npublic sealed class Event<T>\n{\n}\n", "Event")]
    [InlineData("/// <summary>x</summary>\npublic delegate void Done(int code);\ninternal sealed class Helper\n{\n}\n", "Done")]
    [InlineData("[Obsolete] public static partial class Marked\n{\n}\n", "Marked")]
    public void Reads_the_public_types_at_the_top_of_a_file(string source, string expected) =>
        Assert.Equal(expected.Split(','), PublicTypes(source));

    // A generic type and its plain namesake are one family and may share a file.
    static List<string> PublicTypes(string source) =>
        TopLevelPublicType().Matches(source)
            .Select(m => TypeName().Match(m.Groups[1].Value))
            .Select(m => m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value)
            .Distinct()
            .ToList();

    /// <summary>
    /// Looks only at the path below the root, so a checkout that itself lies under a folder called
    /// bin is still searched.
    /// </summary>
    static bool IsBuildOutput(string file)
    {
        var parts = Path.GetRelativePath(SourceTree.Root, file).Split(Path.DirectorySeparatorChar);
        return parts.Contains("bin") || parts.Contains("obj");
    }
}
