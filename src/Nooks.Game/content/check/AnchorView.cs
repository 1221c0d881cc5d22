namespace Nooks.Game.Content.Check;

/// <summary>Where the hint's point of an object shows.</summary>
public enum AnchorView { Clear, UnderHud, OffScreen }
