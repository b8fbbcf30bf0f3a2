namespace Orindel.Frontend.Config.Gates;

public interface IAgeVerificationService
{
    bool AgeCheckRequired();

    /// <summary>Completes, always with true, when the player has passed. One who does not stays on the screen.</summary>
    Task<bool> ShowAgeVerificationScreen();

    int GetMinAge();

    int GetMaxWrongTries();

    TimeSpan GetWrongAnswerTimeout();
}
