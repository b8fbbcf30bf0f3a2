using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Features.Missions.Tournaments.Screen;

/// <summary>
/// What the screen's pages share: the screen they belong to, and the way back through it, which a page offers only
/// while it is shown, so that the header's back button closes the screen once.
/// </summary>
public abstract class TournamentPage : Component
{
    private bool shown;

    protected ITournamentScreen Screen { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    public void Init(ITournamentScreen screen) => Screen = screen;

    public virtual void Hide()
    {
        if (shown)
            Screen.OnBackButtonAction -= OnBack;
        shown = false;
        Node.Active = false;
    }

    /// <summary>Activates the page and offers its way back.</summary>
    protected void Activate()
    {
        Node.Active = true;
        if (!shown)
            Screen.OnBackButtonAction += OnBack;
        shown = true;
    }

    private void OnBack() => Screen.CloseScreen();
}
