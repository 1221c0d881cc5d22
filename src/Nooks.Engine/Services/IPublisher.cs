/*
 * Takes reports of each game's start and its result.
 */
namespace Nooks.Engine;

public interface IPublisher
{
    void GameStarted(string levelText);
    void GameFinished(bool levelCompleted, int score, string levelText);
}
