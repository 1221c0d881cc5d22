/*
 * Discards publisher calls, so callers need no null check.
 */
namespace Nooks.Engine;

public sealed class NullPublisher : IPublisher
{
    public void GameStarted(string levelText) { }
    public void GameFinished(bool levelCompleted, int score, string levelText) { }
}
