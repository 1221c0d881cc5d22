/*
 * Lets game code request haptic feedback without knowing what plays it.
 */
namespace Nooks.Engine;

public interface IHaptics
{
    void Play(HapticKind kind);
}
