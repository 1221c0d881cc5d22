namespace Nooks.Tests.Window;

/// <summary>The same, for a table of cases.</summary>
public sealed class PublishTheoryAttribute : TheoryAttribute
{
    public PublishTheoryAttribute()
    {
        if (PublishedBuilds.Unavailable.Value is { } why) Skip = why;
    }
}
