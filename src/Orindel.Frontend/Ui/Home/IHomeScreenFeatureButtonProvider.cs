namespace Orindel.Frontend.Ui.Home;

public enum FeatureButtonId
{
    Leagues,
    Tournaments,
    Missions,
    StickerCollections,
    Clubs,
    ZazoRira,
}

/// <summary>Lets an onboarding find the home screen's button for its feature.</summary>
public interface IHomeScreenFeatureButtonProvider
{
    /// <summary>The first button registered for an id stays.</summary>
    void RegisterFeatureButton(FeatureButtonId id, Node button);

    Node GetFeatureButton(FeatureButtonId id);
}
