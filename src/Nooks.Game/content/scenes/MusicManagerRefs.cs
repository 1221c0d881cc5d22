/*
 * Carries two optional audio clips, either of which may be null.
 */
using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

public sealed class MusicManagerRefs
{
    public AudioClip? ToiletAmbient;
    public AudioClip? BonusMusic;
}
