namespace Orindel.Frontend.Engagement.Deeplinks;

/// <summary>Follows links into the game. A link that arrives outside the lobby waits for it.</summary>
public interface IDeeplinkService
{
    bool IsInitialized { get; }

    bool CanProcessDeeplink { get; }

    void Initialize();

    void DispatchDeeplink(string link);
}
