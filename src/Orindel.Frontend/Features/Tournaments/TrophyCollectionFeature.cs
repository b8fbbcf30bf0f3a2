namespace Orindel.Frontend.Features.Tournaments;

/// <summary>The trophy collection, which the tournament screens and the player's profile show through <see cref="ITrophyCollectionService"/>.</summary>
public abstract class TrophyCollectionFeature : FeatureModule;
