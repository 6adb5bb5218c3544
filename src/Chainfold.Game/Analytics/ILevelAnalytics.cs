/*
 * Sets out one report for each turn in a level's course; only failure and completion carry a
 * score.
 */
namespace Analytics;

/// <summary>Reports of a level's life.</summary>
public interface ILevelAnalytics
{
    void LogLevelStarted(int levelNumber);
    void LogLevelResumed(int levelNumber);
    void LogLevelFailed(int levelNumber, int score);
    void LogLevelRestarted(int levelNumber);
    void LogLevelCompleted(int levelNumber, int score);
}
