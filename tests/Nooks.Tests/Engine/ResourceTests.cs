/*
 * Registers one template and checks that an unknown path and a wrong type both give null and a log
 * line naming the path, instead of an exception.
 */
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class ResourceTests
{
    [Fact]
    public void MissingOrMistypedResourceIsLoggedWithItsPathAndReturnsNull()
    {
        using var host = new HeadlessHost();
        var resources = host.World.Resources;
        resources.Register("Chapters/Chapter 1/Level 1/LEVEL_1(Prefab)", new Template("LEVEL_1", _ => { }));

        Assert.NotNull(resources.Load<Template>("Chapters/Chapter 1/Level 1/LEVEL_1(Prefab)"));
        Assert.Null(resources.Load<Template>("Chapters/Chapter 9/Level 99/LEVEL_99(Prefab)"));
        // The path exists but holds a Template, so this is a type mismatch; it is counted in
        // Missing along with the unknown path.
        Assert.Null(resources.Load<AudioClip>("Chapters/Chapter 1/Level 1/LEVEL_1(Prefab)"));

        Assert.Equal(
            ["Resource not found: Chapters/Chapter 9/Level 99/LEVEL_99(Prefab)",
             "Resource is a Template, not a AudioClip: Chapters/Chapter 1/Level 1/LEVEL_1(Prefab)"],
            host.LogLines);
        Assert.Equal(2, resources.Missing.Count);
    }
}
