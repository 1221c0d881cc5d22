namespace Nooks.Desktop;

/// <summary>The options read from the arguments, or the one-line errors that refuse them.</summary>
public sealed record ParsedCommandLine(Options Options, IReadOnlyList<string> Errors);
