namespace Bellhop.Publisher;

/// <summary>Reports of the player's progress. A currency report's total is the balance before the change.</summary>
public interface IPublisherAnalytics
{
    void LevelStarted(int level);

    void LevelCompleted(int level, int score);

    void Event(string name, string text);

    void Event(string name, int first, int second, string text);

    void Event(string name, int first, int second, string text, string details);

    void SoftIncome(int amount, int total, string place);

    void SoftOutcome(int amount, int total, string place);

    void HardIncome(int amount, int total, string place);

    void HardOutcome(int amount, int total, string place);

    void TutorialStep(string tutorial, string step);
}
