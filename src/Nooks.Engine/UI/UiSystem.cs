namespace Nooks.Engine;

/// <summary>The UI event system: hit tests and pointer events on widgets.</summary>
public sealed class UiSystem(World engine)
{
    internal void ProcessPointer() { _ = engine; }
}
