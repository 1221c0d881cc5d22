/*
 * Lists the wave shapes that Voices asks an Oscillator to produce.
 */
namespace Nooks.Game.Content.Sound;

public enum Waveform { Sine, Triangle, Saw, Square }
