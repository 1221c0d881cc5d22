using Nooks.Engine;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// The synthesis of one clip: <see cref="Steps"/> does the work a few milliseconds at a time,
/// yielding the fraction done, and hands the finished clip to its callback.
/// <see cref="Weight"/> is the rough share of the total work, for the loading bar.
/// </summary>
internal sealed record SoundJob(string Path, float Weight, Func<Action<AudioClip>, IEnumerable<float>> Steps);
