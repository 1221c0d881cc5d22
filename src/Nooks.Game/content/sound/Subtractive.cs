namespace Nooks.Game.Content.Sound;

/// <summary>
/// An oscillator through a low pass whose cutoff (in multiples of the note's frequency)
/// opens with the note and closes again: horns, reedy leads, synth bass.
/// </summary>
public readonly record struct Subtractive(
    Waveform Wave, Envelope Envelope, float Q, float Cutoff, float HeldCutoff, float AttackCutoff, float AttackTime,
    float Vibrato, float VibratoRate, float Level);
