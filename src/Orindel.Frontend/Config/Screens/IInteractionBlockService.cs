namespace Orindel.Frontend.Config.Screens;

/// <summary>Swallows all input until every caller has released its block.</summary>
public interface IInteractionBlockService
{
    void ShowBlocker(bool showIndicator);

    void HideBlocker();

    void Reset();
}
