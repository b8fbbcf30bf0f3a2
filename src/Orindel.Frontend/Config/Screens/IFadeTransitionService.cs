namespace Orindel.Frontend.Config.Screens;

/// <summary>Covers the screen until every caller has stopped its transition.</summary>
public interface IFadeTransitionService
{
    void StartTransition();

    /// <summary>Completes when the cover has faded in.</summary>
    Task StartTransitionAsync();

    void StopTransition();

    int GetTransitionLengthInMs();

    void Reset();
}
