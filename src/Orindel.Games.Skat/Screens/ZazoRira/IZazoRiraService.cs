namespace Orindel.Games.Skat.Screens.ZazoRira;

/// <summary>The way into ZazoRira's tables, from every place that offers them.</summary>
public interface IZazoRiraService
{
    /// <summary>The level from which the group's first table is open.</summary>
    int GetZazoRiraUnlockLevel();

    /// <summary>Opens the table selection, or tells a player below the unlock level which level it takes.</summary>
    /// <param name="referrer">"Onboarding", "InboxMessage", "FeatureTile" or "HomeScreenBottomBar".</param>
    void OpenZazoRiraPopup(string referrer);
}
