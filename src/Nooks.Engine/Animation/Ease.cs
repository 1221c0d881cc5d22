namespace Nooks.Engine;

/// <summary>Shape of the move from one keyframe to the next.</summary>
public enum Ease { Linear, Step, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InOutSine, InBack, OutBack }
