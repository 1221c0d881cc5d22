namespace Nooks.Game.Content.Sound;

/// <summary>One step of an effect part; the noise of the effect's seed runs on from step to step.</summary>
public delegate void EffectStep(SampleCanvas canvas, ref Rng rng);
