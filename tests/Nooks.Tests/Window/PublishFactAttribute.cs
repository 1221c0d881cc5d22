namespace Nooks.Tests.Window;

/// <summary>A test of the published builds; skipped where they cannot be made without the network.</summary>
public sealed class PublishFactAttribute : FactAttribute
{
    public PublishFactAttribute(bool needsDisplay = false)
    {
        if (PublishedBuilds.Unavailable.Value is { } why) Skip = why;
        else if (needsDisplay && VirtualDisplay.Unavailable is { } noDisplay) Skip = noDisplay;
    }
}
