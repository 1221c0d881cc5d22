namespace Nooks.Game.Content.Check;

/// <summary>Whether missing a room target is only reported or is a fault like a fairness limit.</summary>
public enum TargetMode { Report, Enforce }
